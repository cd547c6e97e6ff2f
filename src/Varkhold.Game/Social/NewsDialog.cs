namespace Varkhold.Game.Social;

/// <summary>Good news that comes unasked. Its button is locked for a moment, so that a stray click does not dismiss it.</summary>
public abstract class NewsDialog : Dialog
{
    const float LockSeconds = 1;

    public GenericDelegateButton okButton = null!;

    readonly Countdown unlocking = new();
    Action? okButtonCallback;

    public void OKButton()
    {
        WindowManager.HideDialog();
        okButtonCallback?.Invoke();
    }

    public sealed override bool CanBeHiddenByBackButton() => false;

    protected void Announce(string sound, Action? okCallback)
    {
        AudioManager.Play(sound);
        okButtonCallback = okCallback;
        WindowManager.ShowDialog(this);
        (okButton.clickDelegate, okButton.alpha) = (null, GenericDelegateButton.DimmedAlpha);
        unlocking.Start(this, LockSeconds, () => (okButton.clickDelegate, okButton.alpha) = (OKButton, 1));
    }
}

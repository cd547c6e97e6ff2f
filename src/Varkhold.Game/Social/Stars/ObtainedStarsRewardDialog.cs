namespace Varkhold.Game.Social;

/// <summary>Counts the stars of a reward tier up to its threshold, for the pack that the tier has brought.</summary>
public sealed class ObtainedStarsRewardDialog : Dialog
{
    const float OkLockSeconds = 0.5f;

    public ProgressBar progressBar = null!;
    public Label starsCountLabel_Incrementing = null!, starsCountLabel_OutOf = null!;
    public GenericDelegateButton okButton = null!;

    /// <summary>From the share of the count's time that has passed to the share of the stars that is shown.</summary>
    public Curve starsCountAnimCurve = Curve.EaseOut;

    /// <summary>In seconds.</summary>
    public float animDuration = 3;

    readonly Countdown unlocking = new();
    Routine? animRoutine;
    Action? okButtonCallback;

    public static void Display(int rewardTier, Action? okButtonCallback)
    {
        var dialog = DialogType.ObtainedStarsRewardDialog.Require<ObtainedStarsRewardDialog>();
        dialog.okButtonCallback = okButtonCallback;
        dialog.DisplayImpl(rewardTier);
    }

    /// <summary>Only its button closes it: a reward should not be dismissed by a stray key.</summary>
    public override bool CanBeHiddenByBackButton() => false;

    public void DisplayImpl(int rewardTier)
    {
        var (from, to) = ConversionTables.GetObtainedStarsRewardTierInfo(rewardTier);
        progressBar.Value = 0;
        starsCountLabel_Incrementing.Text = Tx.ToString(from);
        starsCountLabel_OutOf.Text = "/ " + Tx.ToString(to);
        WindowManager.ShowDialog(DialogType.ObtainedStarsRewardDialog, true, false);
        (okButton.clickDelegate, okButton.alpha) = (null, GenericDelegateButton.DimmedAlpha);
        unlocking.Start(this, OkLockSeconds, () => (okButton.clickDelegate, okButton.alpha) = (OKButton, 1));
        StopAnimRoutine();
        animRoutine = StartRoutine(AnimRoutine(from, to));
    }

    public void OKButton()
    {
        WindowManager.HideDialog();
        StopAnimRoutine();
        okButtonCallback?.Invoke();
    }

    public void StopAnimRoutine()
    {
        animRoutine?.Stop();
        animRoutine = null;
    }

    IEnumerator<Wait> AnimRoutine(long from, long to)
    {
        var start = Time.Real;
        for (var elapsed = 0f; elapsed <= animDuration;)
        {
            yield return Wait.EndOfFrame;
            elapsed = Time.Real - start;
            var shown = Math.Clamp(starsCountAnimCurve.Evaluate(elapsed / animDuration), 0, 1);
            progressBar.Value = shown;
            starsCountLabel_Incrementing.Text = Tx.ToString((long)Math.Round(from + (to - from) * (double)shown));
        }
        animRoutine = null;
    }
}

namespace Varkhold.Game.Foundation;

/// <summary>Explains its object in a toast when it is clicked, even during a tutorial.</summary>
public sealed class ShowLocalizedToastOnClick : Component, IClickListener
{
    public string term = "", sound = "";

    public void OnClick(Pointer pointer)
    {
        AudioManager.Play(sound);
        GenericToastMessage.Display(Tx.Text(term));
    }
}

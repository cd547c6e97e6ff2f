namespace Varkhold.Game.Foundation;

/// <summary>Writes a term's text into the text component on its object, each time it is enabled.</summary>
// Early, so that a controller that fills the same label when it is created has the last word.
[CallbackOrder(CallbackOrderAttribute.Early)]
public abstract class LocalizedText<TTarget> : Component where TTarget : Component
{
    public string term = "", prefix = "", suffix = "";
    public bool forceUppercase;

    protected abstract void Show(TTarget target, string text);

    protected override void OnEnable()
    {
        if (!SceneObject.TryGetComponent<TTarget>(out var target))
        {
            Log.Error($"{this} has no {typeof(TTarget).Name} to localize.");
            return;
        }
        var text = Tx.Text(term);
        if (text.Length == 0) Log.Info($"Invalid localization term [{term}]!");
        else Show(target, prefix + (forceUppercase ? text.ToUpperInvariant() : text) + suffix);
    }
}

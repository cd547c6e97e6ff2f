namespace Varkhold.Game.Foundation;

/// <summary>Keeps its object's text field to letters, digits and plain punctuation; square brackets would be mark-up.</summary>
public sealed class CustomCharsetValidation : Component
{
    public const string supportedAlphanumericCharacters = NameRule.TitleLetters;
    public const string supportedCharacters = " " + supportedAlphanumericCharacters + "~.='`\"#!?:&}(;|@/)$+%^><*,_\\{-";

    public static char CustomValidate(string text, int charIndex, char addedChar) =>
        supportedCharacters.Contains(addedChar) ? addedChar : '\0';

    protected override void OnFirstFrame()
    {
        if (SceneObject.TryGetComponent<TextInput>(out var input)) input.Validate = CustomValidate;
    }
}

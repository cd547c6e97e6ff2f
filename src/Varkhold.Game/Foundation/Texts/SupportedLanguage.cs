namespace Varkhold.Game.Foundation;

/// <summary>The languages that the game speaks, each named by its code.</summary>
public enum SupportedLanguage { EN, CS, FR, DE, RU }

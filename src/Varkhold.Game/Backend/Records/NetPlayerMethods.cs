namespace Varkhold.Game.Backend;

/// <summary>What the game adds to a player's record.</summary>
public static class NetPlayerMethods
{
    extension(NetPlayer)
    {
        public static (bool Valid, string Cleaned) ValidateName(string name, bool showErrorMessages) =>
            NameRule.Player.Validate(name, showErrorMessages, NameRuleMethods.PlayerTerms);
    }
}

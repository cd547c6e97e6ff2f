namespace Varkhold.Protocol;

/// <summary>Why a name was refused.</summary>
public enum NameFault
{
    None,
    TooShort,
    TooLong,
    UnallowedCharacters,
}

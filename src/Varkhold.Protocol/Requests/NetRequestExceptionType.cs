namespace Varkhold.Protocol;

/// <summary>The kinds of error. The back-end writes these names into its error answers.</summary>
public enum NetRequestExceptionType
{
    Unknown = 0,
    RequestTimedOut = 1,
    ServerMaintenanceException = 2,
    ApplicationOutOfDateException = 3,
    IllegalNameException = 4,
    InvalidIdException = 5,
    InvalidPasswordException = 6,
    InvalidSessionException = 7,
    InvalidPaymentException = 8,
    InvalidFormatException = 9,
    DungeonNotFoundException = 10,
    PublishedDungeonNotFoundException = 11,
    DungeonChainNotFoundException = 12,
    TooManyCreatedDungeonsInADayException = 13,
    UnknownPlayerNameException = 14,
    PlayerNameAlreadyInUseException = 15,
    AccountMismatchException = 16,
    LoginServiceIdNotLinkedAnywhereException = 17,
    EmailAddressAlreadyUsedException = 18,
    UnknownCommandException = 19,
    TooManyAccountsFromAddressException = 20,

    /// <summary>The server has more waiting than it can carry out soon, and did nothing: the same request may be sent again shortly.</summary>
    ServerBusyException = 21,

    /// <summary>The account has asked for as many mails as a day allows; another address may be given tomorrow.</summary>
    TooManyEmailsInADayException = 22,
}

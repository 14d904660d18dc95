namespace Mivo;

/// <summary>Why the player was asked for consent.</summary>
public enum ConsentChangeReason { Forced = 0, Auto = 1, UserInitiated = 2, Skip = 3 }

/// <summary>Whether the law of the player's country asks for consent.</summary>
public enum ConsentApplicability { True = 0, False = 1, Unknown = 2 }

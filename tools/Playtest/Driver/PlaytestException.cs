namespace Ostra.Playtest;

/// <summary>The game did not let a scenario do what a player should be able to.</summary>
sealed class PlaytestException(string message) : Exception(message);

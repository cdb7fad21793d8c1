namespace Velm.Services;

public enum RateResult
{
    Rated,
    NotNow,
    Never,
    StoreDialogSucceeded,
    StoreDialogFailed,
}

/// <summary>Asks the player to rate the game, and unpauses the game when it closes.</summary>
public interface IRatePrompt
{
    bool IsOpen { get; }

    /// <param name="closed">Gets the result and a message for the log.</param>
    void Show(Action<RateResult, string> closed);
}

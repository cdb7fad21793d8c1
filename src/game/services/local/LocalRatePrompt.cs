namespace Velm.Services;

/// <summary>Stands in for a store's rating prompt: a dialog whose answer goes nowhere.</summary>
public sealed class LocalRatePrompt : IRatePrompt
{
    public bool IsOpen { get; private set; }

    public void Show(Action<RateResult, string> closed)
    {
        IsOpen = true;
        var dialog = StandInScreens.Open(StandInScreens.Get().RateDialog).Require<RateDialog>();
        dialog.Answered = result =>
        {
            IsOpen = false;
            TheGame.Get()?.Unpause();
            closed(result, $"{dialog.Rating} stars were lit.");
        };
    }
}

/*
 * Runs the rating from prompt to reward: ShowPopupRateStore pauses the game and opens the prompt,
 * OnClosePopup saves a positive result, and SpawnReward drops the items around the player and
 * keeps it busy until the effect ends. The prompt itself unpauses the game when it closes, so
 * nothing here does.
 */
namespace Harthcore;

/// <summary>Asks the player to rate the game, and rewards that once.</summary>
public sealed class RateStoreManager : Component
{
    private const float FallRadius = 0.8f;

    private static RateStoreManager? _instance;

    public List<ItemData> rewards = [];

    /// <summary>Seconds that each reward takes to fall.</summary>
    public float fall_time = 1.5f;

    public static RateStoreManager? Get() => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    public void ShowPopupRateStore()
    {
        if (PlayerData.Current.IsRatedGame || OutsideServices.RatePrompt.IsOpen)
            return;
        TheGame.Get()?.Pause();
        OutsideServices.RatePrompt.Show(OnClosePopup);
    }

    public void OnClosePopup(RateResult result, string message)
    {
        Log.Info($"The rate prompt closed: {result}. {message}");
        // Any other result leaves IsRatedGame false, so the player can be asked again.
        if (result is not (RateResult.Rated or RateResult.StoreDialogSucceeded))
            return;
        PlayerData.Current.IsRatedGame = true;
        SpawnReward();
    }

    public void SpawnReward()
    {
        if (PlayerCharacter.GetFirst() is not { } player)
            return;
        SetCharacterBusy(true);
        foreach (var item in rewards)
            Item.CreateByFallDown(item, player.Transform.Position, FallRadius, fall_time, 1);
        if (rewards.Count > 0)
            player.PlayRateStoreEffect();
        Run(FreeAfterEffect(player));
    }

    public void SetCharacterBusy(bool val) => PlayerCharacter.GetFirst()?.SetBusy(val);

    private IEnumerable<Wait> FreeAfterEffect(PlayerCharacter player)
    {
        // With no rewards, no effect is started here, and the wait lasts only if one was already
        // playing.
        yield return Wait.Until(() => !player.CheckPlayRateStoreEffectPlaying());
        SetCharacterBusy(false);
    }
}

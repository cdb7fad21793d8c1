/*
 * Runs the opening battle as a chain of dialogues, timelines and timed steps. Talk and After carry
 * one step to the next: the dummies' dialogue resumes its cutscene, the enemy's dialogue leads to
 * SpawnEnemy and its warning, and the losing dialogue leads to the chase. Waves of ships keep
 * themselves going through onDead, which empties list_boss and so starts a larger wave. Both ways
 * out, LoadLevel and OnPlayerDead, end in Leave, which loads the first island.
 */
using Velm.ShipBattle;

namespace Harthcore;

/// <summary>
/// Directs the opening battle, which cannot be won. The scene's timelines call its operations, and it starts the
/// next timeline when a dialogue closes.
/// </summary>
public sealed class PrologueManager : Component
{
    private const string MusicChannel = "bgm";
    private const float MusicVolume = 0.4f;
    private const float NearestSpawn = 1;
    private const float FurthestSpawn = 80;
    private const float ChaseDelay = 0.5f;
    private const float FadeSeconds = 1.5f;

    private static PrologueManager? instance;

    /// <summary>Seconds for which the warning shows.</summary>
    public float enemy_spawn_wait = 5;
    public TimelinePlayer spawn_dummy_cutscene = null!;
    public TimelinePlayer lose_cutscene = null!;
    public TimelinePlayer chase_cutscene = null!;
    public TimelinePlayer remove_wall = null!;
    public SceneObject? enemy_UI;
    public SceneObject tutorial_UI = null!;
    public SceneObject tutorial_shoot_UI = null!;
    public SceneObject Boss_warning_UI = null!;

    /// <summary>Where the coins of a sunk ship fly to.</summary>
    public UiRect coin_counter = null!;
    public QuestDialogueData dummies_spawn_dialogue = null!;
    public QuestDialogueData enemy_spawn_dialogue = null!;
    public QuestDialogueData lose_dialogue = null!;
    public Ship enemy_ship = null!;
    public Sound? boss_music;
    public Sound? BGMusic;

    /// <summary>The size of the last wave, which the next one doubles.</summary>
    public int numOfBoss = 1;

    /// <summary>An inactive ship, of which the waves are copies.</summary>
    public SceneObject boss = null!;
    /// <summary>
    /// The ships of the current wave that are still afloat; the next wave starts when a death
    /// empties it.
    /// </summary>
    public readonly List<Ship> list_boss = [];

    public Action? onPlayerDead;

    /// <summary>Raised in every physics step in which the player steers.</summary>
    public Action? onPlayerFirstMove;

    private TimelinePlayer director = null!;

    public static PrologueManager? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        GameTelemetry.SendEvent("Prologue_start");
        TheAudio.Get()?.PlayMusic(MusicChannel, BGMusic, MusicVolume);
        onPlayerDead += OnPlayerDead;
        onPlayerFirstMove += TurnOffTutorialMove;
        // Steering reaches TurnOffTutorialMove through onPlayerFirstMove. It runs again on each
        // later steer, with the same result.
        if (PlayerShip.Get()?.Find<PlayerShipMovement>() is { } helm)
            helm.onSteer += RaiseFirstMove;
        director = Require<TimelinePlayer>();
    }

    public void TurnOffTutorialMove() => tutorial_UI.Active = false;

    private void RaiseFirstMove() => onPlayerFirstMove?.Invoke();

    /// <summary>
    /// The cutscene stands still while the dialogue is open, and OnFinishDummyDialogue resumes it.
    /// Without a dialogue panel it is paused and resumed in the same call.
    /// </summary>
    public void OpenDialogue()
    {
        spawn_dummy_cutscene.Pause();
        Talk(dummies_spawn_dialogue, OnFinishDummyDialogue);
    }

    public void OpenSpawnEnemyDialogue() => Talk(enemy_spawn_dialogue, SpawnEnemy);

    public void SpawnEnemy()
    {
        TheAudio.Get()?.PlayMusic(MusicChannel, boss_music, MusicVolume);
        GameCoroutine.Get()?.GetCoroutine(WarnOfEnemy());
    }

    public void SpawnBoss()
    {
        // Doubling comes before the loop, so a starting value of 1 gives waves of 2, 4 and then 8
        // ships.
        numOfBoss *= 2;
        for (int i = 0; i < numOfBoss; i++)
        {
            var place = Scatter.Around(Transform.Position, NearestSpawn, FurthestSpawn);
            var ship = boss.Copy(place, Quaternion.Identity).Require<Ship>();
            // The copy is as inactive as its template, so the handler is in place before the ship
            // is switched on.
            ship.onDead.Add(CheckSpawnBoss);
            ship.Owner.Active = true;
            list_boss.Add(ship);
        }
    }

    public void CheckSpawnBoss(Ship? ship)
    {
        if (!ship.IsLive)
            return;
        // Unsubscribing first keeps a second notice from the same ship from reaching the count
        // below.
        ship.onDead.Remove(CheckSpawnBoss);
        list_boss.Remove(ship);
        // In a wave of 4, the first three deaths only shorten the list, and the fourth calls
        // SpawnBoss for 8.
        if (list_boss.Count == 0)
            SpawnBoss();
    }

    public void PlayLoseCutscene() => lose_cutscene.Play();

    /// <summary>
    /// The health bar is hidden and the enemy reset before the dialogue opens; the chase timeline
    /// follows half a second after it closes.
    /// </summary>
    public void PlayChaseCutscene()
    {
        ReportPosition("Prologue_die");
        PlayerShip.Get()?.SetVisibleHealthBar(false);
        enemy_ship.IfLive?.ResetShip();
        Talk(lose_dialogue, OnFinishLoseDialogue);
    }

    public void LoadLevel()
    {
        // The list is static and would outlast this scene, so it is emptied before the next one
        // loads.
        Ship.list_ship.Clear();
        Leave();
    }

    public void OnPlayerDead()
    {
        enemy_UI?.Active = false;
        BlackPanel.Get()?.Show();
        // Leaving waits 1.5 seconds, so that the black panel has time to cover the scene.
        After(FadeSeconds, Leave);
    }

    public void Vibrate(int milliseconds) => Vibrator.Vibrate(milliseconds);

    /// <summary>
    /// Without a panel the next step runs at once, so that the prologue does not stall on a
    /// dialogue nobody can close.
    /// </summary>
    private static void Talk(QuestDialogueData dialogue, Action then)
    {
        if (DialogueNPCPanel.Get is not { } panel)
        {
            then();
            return;
        }
        panel.ShowPanel(dialogue, null);
        panel.AfterClose(then);
    }

    /// <summary>
    /// Does nothing when there is no GameCoroutine to keep the time.
    /// </summary>
    private static void After(float seconds, Action then) => GameCoroutine.Get()?.CallLater(seconds, then);

    private static void ReportPosition(string eventName) =>
        GameTelemetry.SendEvent(
            eventName,
            "current_pos",
            GameSave.GetCurrentPos(PlayerShip.Get()?.Transform.Position ?? default)
        );

    private static void Leave()
    {
        GameTelemetry.SendEvent("Prologue_done");
        SceneNav.GoThroughLoading(SceneName.FirstIsland);
    }

    private void OnFinishDummyDialogue()
    {
        spawn_dummy_cutscene.Resume();
        tutorial_shoot_UI.Active = true;
    }

    private void OnFinishLoseDialogue() => After(ChaseDelay, chase_cutscene.Play);

    /// <summary>
    /// The wall's timeline starts together with the warning; the manager's own timeline starts only
    /// after enemy_spawn_wait seconds, once the warning is hidden.
    /// </summary>
    private IEnumerable<Wait> WarnOfEnemy()
    {
        ReportPosition("Prologue_boss");
        Boss_warning_UI.Active = true;
        remove_wall.Play();
        yield return Wait.Seconds(enemy_spawn_wait);
        Boss_warning_UI.Active = false;
        director.Play();
    }
}

/*
 * Plays the game from its first launch with a Playthrough and takes pictures on the way. Two hooks
 * do this: Tackling fires for a quest and stops at those in StopsBefore, while Lookout watches for
 * talks, the landing cutscene and the boss fight. Both go through the local Stop, whose set of
 * seen names makes each picture unique and numbers it.
 */
namespace Tundrel.Playtest;

/// <summary>Follows a playthrough, so that the second island's story is seen as a player comes to it.</summary>
public sealed class CampaignLeg : ITourLeg
{
    /// <summary>
    /// Counted in unbroken frames of talk. The test is for equality, so a talk is pictured once, on
    /// its 22nd frame, however long it lasts.
    /// </summary>
    private const int FramesForATalkToOpen = 22;

    /// <summary>Moments of the first landing on the second island, in seconds of its cutscene.</summary>
    private static readonly (float Time, string Name)[] Landing =
    [
        (1.2f, "cinder-isle"),
        (3.4f, "raft-under-sail"),
        (5.2f, "into-harbour"),
    ];

    private static readonly Dictionary<string, string> StopsBefore = new()
    {
        ["G005_q0_S00"] = "landfall",
        ["G005_q0_S06"] = "flag",
        ["G005_q1_S04"] = "furnace",
        ["G005_q1_S09"] = "anvil",
        ["G005_q4_S02"] = "second-bench",
        ["G005_q5_S10"] = "hull",
        ["G005_q5_S16"] = "cutter",
        ["G005_q8_S02"] = "loom",
        ["G005_q8_S09"] = "ash-fields",
    };

    public void Play(Tour tour)
    {
        var pilot = tour.StartFirstLaunch();
        var game = new Playthrough(pilot);
        HashSet<string> seen = [];
        int talkFrames = 0;
        game.Tackling += quest =>
        {
            if (!StopsBefore.TryGetValue(quest.id, out string? name))
                return;
            // The condition is never met, so this simply lets the whole limit pass before the
            // picture.
            pilot.WaitUntilFree().TryWaitUntil(() => false, 1);
            Stop(name);
        };
        pilot.Lookout = () =>
        {
            talkFrames = Pilot.IsTalking ? talkFrames + 1 : 0;
            if (talkFrames == FramesForATalkToOpen && Stage.ActiveName == SceneName.SecondIsland)
                Stop($"talk-{DialogueNPCPanel.Get!.dataQuest!.id}");
            else if (Cutscene.GetDirector(Ironworks.IntoHarbour) is { IsPlaying: true } landing)
            {
                // Every moment already passed is tried again on each call, and Stop drops the
                // repeats: at 3.5 seconds the first two match, but only "raft-under-sail" can be
                // new.
                foreach (var (time, name) in Landing)
                    if (landing.Time >= time)
                        Stop(name);
            }
            else if (IsBossHalfBeaten())
                Stop("old-cinder");
        };

        game.Play();
        Stop("the-end");

        void Stop(string name)
        {
            // The name is added before the count is read, so numbers start at 01; a third new name
            // "flag" becomes "campaign-03-flag".
            if (seen.Add(name))
                tour.Stop($"campaign-{seen.Count:00}-{name}");
        }
    }

    /// <summary>
    /// True only while the player's target is a live golem below half health: with a maximum of
    /// 100, 49 counts and 50 does not.
    /// </summary>
    private static bool IsBossHalfBeaten() =>
        PlayerCharacter.GetFirst()?.Combat.AttackTarget() is { IsLive: true } foe
        && foe.Find<Character>()?.data == Creatures.Golem
        && foe.hp < foe.max_hp / 2;
}

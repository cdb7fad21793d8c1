using Velm.NPC.Helper;

namespace Tundrel.Content;

/// <summary>The people who hand out quests.</summary>
public static class Givers
{
    /// <summary>Places a giver, whose object is named after its definition.</summary>
    /// <param name="round">Where it wanders; it stays put without any.</param>
    public static TriggerAutoTalkNPC Place(
        string uid,
        CharacterData person,
        Figure figure,
        Vector3 position,
        string[] groups,
        params PointMoveData[] round
    )
    {
        var root = new SceneObject(person.id).At(position).Turned(y: Placing.ToCamera);
        var model = root.Child("Model", figure);
        var unique = new UniqueID { unique_id = uid };
        // Near enough that the player stays within earshot, which shrinks as a talk begins.
        var selectable = new Selectable { use_range = 1.5f, always_run_scripts = true };
        var animation = new AnimationNPC { animatorNPC = model.Require<Animator>() };
        root.With(
            new CapsuleVolume
            {
                Radius = 0.45f,
                Height = 1.9f,
                Center = new(0, 0.95f, 0),
            },
            new Body { UsesGravity = false },
            unique,
            selectable,
            animation,
            new Character
            {
                data = person,
                model = model,
                attack_enabled = false,
                use_navmesh = true,
                ground_layer = 1 << Layer.Floor,
            },
            new NPCMovementDetect
            {
                wander = round.Length > 0 ? WanderBehavior.WanderNear : WanderBehavior.None,
                wander_speed = 1.6f,
                pos_default_move = [.. round],
            }
        );

        // On a layer of its own, or a click anywhere in the wide trigger would start a talk.
        var earshot = root.Child("Earshot")
            .OnLayer(Layer.Zone)
            .With(new SphereVolume { Radius = 1.3f, IsTrigger = true });
        var giver = earshot.Add(
            new TriggerAutoTalkNPC
            {
                triggerType = TriggerType.AutoTalk,
                selectable = selectable,
                unique = unique,
                anim = animation,
                lstGroup = [.. groups],
                targetGroup = root.Transform,
            }
        );
        FloatingMark.Add(root, FloatingMark.Offer, () => giver.IsHasQuest);
        selectable.onUse += _ =>
        {
            if (giver.data is null)
                return;
            Attend(giver);
            CloseStationPanels();
        };
        return giver;
    }

    /// <summary>Has a giver stand and face the player until the next conversation closes.</summary>
    public static void Attend(TriggerAutoTalkNPC giver)
    {
        if (giver.npcMovementDetect is not { } walker)
            return;
        walker.StopActionAndWaitTalking();
        DialogueNPCPanel.Get?.AfterClose(walker.ResumeActionAfterTalk);
    }

    /// <summary>The same for the giver of that uid, if it is in the scene.</summary>
    public static TriggerAutoTalkNPC? Attend(string uid)
    {
        if (UniqueID.GetByID(uid)?.FindInChildren<TriggerAutoTalkNPC>() is not { } giver)
            return null;
        Attend(giver);
        return giver;
    }

    public static PointMoveData WaitsAt(Vector3 place) => Point(place, Pos_type.Quest, Placing.ToCamera);

    public static PointMoveData WorksAt(Vector3 place, float heading) => Point(place, Pos_type.Work, heading);

    public static PointMoveData IdlesAt(Vector3 place, float heading) => Point(place, Pos_type.None, heading);

    // A giver may be at work beside a station, whose panel would lie over the conversation.
    private static void CloseStationPanels()
    {
        foreach (
            var panel in ConstructActionSelector.GetAll().FindAll(each => each.IsOpen && each.typeAction.OrdersGoods())
        )
            panel.Hide();
    }

    private static PointMoveData Point(Vector3 place, Pos_type type, float heading) =>
        new(type.ToString(), place, type, new(0, heading, 0));
}

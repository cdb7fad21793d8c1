/*
 * Describes an expedition's scene and builds the part that such scenes share. Recipe wraps a
 * callback that receives the plan, and the callback is expected to call Build and then add what is
 * special to its scene, as Fight does in BattleScenes. Build makes the player's ship first, then
 * the sea around it, fills in the manager, and last adds the screens and the treasure, which need
 * both sea and manager.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>What sets one expedition's scene apart. Building it adds what they all have.</summary>
/// <param name="Prize">Where the treasure comes up.</param>
internal sealed record ExpeditionPlan(ExpeditionData Data, SeaMood Mood, Waters Waters, Vector3 Start, Vector3 Prize)
{
    // Between the raft's and the cutter's, since either may be sailed here.
    private static readonly HullForm Hull = new(11, 6.2f, 0.9f);

    public required string Mission { get; init; }
    public required Picture Icon { get; init; }
    public float Heading { get; init; }
    public float Zoom { get; init; } = 1;
    /// <summary>
    /// Written with Content in front because plain Music would mean this property and not the class
    /// that holds the tunes.
    /// </summary>
    public Sound Music { get; init; } = Content.Music.Battle;

    /// <summary>For the first voyage: a card that shows how to steer stays until the player does.</summary>
    public bool TeachesSteering { get; init; }

    /// <summary>
    /// The scene takes its name from the expedition's data, so whatever loads the scene through
    /// that data finds this recipe.
    /// </summary>
    public SceneRecipe Recipe(Action<ExpeditionPlan> build) =>
        new(Data.scene.Name, () => build(this)) { Preparations = Waters.Preparations };

    public SeaScene Build(BaseExpeditionSceneManager manager)
    {
        var (player, deck) = Shipwright.Player(Start, Heading, Hull, null, ShipWeapons.DeckGun);
        deck.At(0, 0.15f, 0); // Keeps the swell off the raft.
        Shipwright.AddShield(player, 30, UiColors.Ice);
        // The gun hangs on the weapon mount, which Shipwright.Player must have set: the
        // exclamation mark only silences the compiler, and a null would throw here.
        player.weapon_pos!.Owner.Child("Gun", ShipModels.SwivelGun).Scaled(Shipwright.Scale);
        // Every kind of ship part is mapped to the same deck transform. The map is built from the
        // enum, so a part type added later gets its place without a change here. The captain
        // starts inactive and is left to the Helmsman.
        player.Owner.With(
            new ShipInitializer
            {
                pos_ship_parts = Enum.GetValues<ShipPartType>().ToDictionary(mount => mount, _ => deck.Transform),
            },
            new Helmsman { Figure = deck.Child("Captain", People.Captain).Inactive() }
        );

        var sea = new SeaScene(Mood, Waters, player, Zoom);
        // Must be set before ExpeditionScreens.Build, which reads the title from it for the
        // mission plate.
        manager.expeditionData = Data;
        manager.mission_des = Mission;
        manager.BackgroundAudio = new BackgroundAudio
        {
            channel = "bgm",
            volume = 0.4f,
            is2DSound = true,
        };
        new SceneObject("Expedition").With(manager, new SoundSource { Sound = Music }, manager.BackgroundAudio);
        ExpeditionScreens.Build(sea, manager, Icon);
        AddTreasure(sea, manager);
        if (TeachesSteering)
            AddSteeringLesson(sea, player);
        return sea;
    }

    private static void AddSteeringLesson(SeaScene sea, PlayerShip player)
    {
        var lesson = SeaLessons.Steering(sea.Hud, "Ships don't come at a click");
        // The handler stays bound after the first turn of the wheel. Later ones switch off a card
        // that is already off, which does nothing.
        player.Owner.Require<PlayerShipMovement>().onSteer += () => lesson.Active = false;
    }

    private void AddTreasure(SeaScene sea, BaseExpeditionSceneManager manager)
    {
        // Built along with the scene but inactive, and shared with the manager, which can bring it
        // up once the mission is won. The effect, the fanfare and the camera shot are attached to
        // it and so wait with it.
        var treasure = manager.treasure = Beacons.Goal(Prize, 6).Inactive();
        treasure.Floating(2).Child("Chest", SeaModels.Treasure).Turned(y: 165);
        var shot = SeaScene.Watching(treasure.Transform, 26, 32);
        shot.Priority = 0;
        treasure.With(
            new Outburst { Effect = SeaEffects.Surge, Sound = Sounds.Fanfare },
            new ShowExpeditionTreasure
            {
                cam = shot,
                delayCam = 2.6f,
                joystick = sea.Layers.Root.FindChild("Joystick"),
            }
        );
        var touch = treasure.OnArrival(4);
        // Arriving opens the claim card, and the trigger then removes itself, so sailing in and
        // out again doesn't open the card twice.
        touch.Entered.Bind(manager.SetUpClaimUI);
        touch.Entered.Bind(touch.Remove);
        sea.Guide.Landmarks.Add((treasure, Glyphs.Chest));
    }
}

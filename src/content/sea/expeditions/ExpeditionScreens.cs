/*
 * Makes the screens that an expedition's scene shows over the sea, and the reward cell used on
 * them. Build adds the mission plate, a hidden give-up button and the claim card, and stores each
 * in the manager, whose expeditionData must already be set. The claim card uses the same
 * ExpeditionSelect component as the cards in the expedition panel, with fewer of its fields
 * filled.
 */
namespace Tundrel.Content;

/// <summary>The mission line, the give-up button and the claim card of an expedition's scene.</summary>
public static class ExpeditionScreens
{
    private const float CellSide = 150;
    /// <summary>
    /// The button that passes this on reads "Claim double", so number and label have to change
    /// together.
    /// </summary>
    private const float AdMultiplier = 2;

    public static readonly Template RewardCell = RewardCellOf(CellSide, TextSize.Large);

    /// <summary>
    /// The side and the size of the count are parameters because cells come in two sizes: 150 on
    /// the claim card and 80 on the cards in the panel's list.
    /// </summary>
    internal static Template RewardCellOf(float side, float countSize) =>
        new(
            "Reward",
            root =>
            {
                root.Add(Place.Square(side).ToRect());
                var cell = root.Cell(Place.Fill());
                cell.Count.FontSize = countSize;
                // Lets a press on a reward through to what lies behind it. On a list card that is
                // the toggle that selects the voyage.
                cell.Back.TakesPointer = false;
                root.Add(
                    new ExpeditionRewardItem
                    {
                        icon = cell.Icon,
                        percent = cell.Count,
                        bg = cell.Selection.Owner,
                    }
                );
            }
        );

    internal static void Build(SeaScene sea, BaseExpeditionSceneManager manager, Picture icon)
    {
        // The plate is 124 high and holds two lines beside the icon: the title from 14 to 52 and
        // the mission from 50 to 106, counted from the top.
        var plate = sea.Hud.Image(Place.TopLeft(Hud.Margin, Hud.Margin, 640, 124), Frames.Panel).Named("Mission");
        plate.Icon(Place.Left(18, 0, 90, 90), icon);
        plate.Label(
            Place.Fill(124, 14, 20, 72),
            manager.expeditionData.title,
            TextSize.Body,
            UiAlign.Left,
            UiColors.SoftInk
        );
        // One component serves both kinds of mission. For a manager that isn't a ShipBattleManager
        // the cast gives null and killquest is false, so the two always agree. The text starts
        // empty, and the component holds the label to fill it.
        manager.mission = plate.Owner.Add(
            new ExpeditionMission
            {
                des = plate.Label(Place.Fill(124, 50, 20, 18), "", TextSize.Large, UiAlign.Left),
                moveQuest = manager,
                shipBattleManager = manager as ShipBattleManager,
                killquest = manager is ShipBattleManager,
            }
        );
        // Hidden at first. The manager keeps the object and not the button, since showing it is
        // all that is left to do.
        manager.giveUpBtn = sea
            .Hud.Button(Place.TopRight(Hud.Margin, Hud.Margin, 250, 84), "Give up", UiColors.Red, Glyphs.Back)
            .Calls(manager.ClickGiveUp)
            .Hidden()
            .Owner;
        manager.claimUI = ClaimCard(sea.Layers.InOverlay("Claim"), manager);
    }

    private static ExpeditionSelect ClaimCard(UiRect screen, BaseExpeditionSceneManager manager)
    {
        var card = screen.Box(Place.Center(0, 50, 980, 640), "Claim card");
        card.AsPanel(new UIPanel { blackbg = Dimming.Tap, _fadeVal = Dimming.Level });
        // Can't be closed, so the player leaves by one of the two claim buttons. The title is
        // blank because the ExpeditionSelect below holds it and sets the text.
        var window = card.Window(Place.Fill(), "", UiColors.Teal, closable: false);
        window.Body.Rays(Place.Top(0, -20, 260, 260), UiColors.Gold);
        window.Body.Icon(Place.Top(0, 10, 200, 200), SeaModels.Treasure.Icon);
        // 36 higher than a cell, which leaves 18 above and below the rewards.
        var rewards = window.Body.Well(Place.AcrossBottom(122, CellSide + 36)).Row(Place.Fill(), 20, UiAlign.Center);
        // Reaches from -400 to -60, and its wider neighbour from -20 to 400, so the pair is
        // centred as a whole with a gap of 40.
        window.Body.Button(Place.Bottom(-230, 4, 340, 96), "Claim", UiColors.Gold).Calls(manager.ClickClaimReward);
        window
            .Body.Button(Place.Bottom(190, 4, 420, 96), "Claim double", UiColors.Green, Glyphs.PlayAd)
            .Calls(manager.ClickClaimRewardWithMultiplier, AdMultiplier);
        // Has no toggle, timer, move button or quest item container here, unlike a list card. Code
        // in ExpeditionSelect that runs for the claim card has to cope with those being unset.
        return card.Owner.Add(
            new ExpeditionSelect
            {
                title = window.Title,
                basicMaterialContainer = rewards.Owner,
                rewardItemPrefab = RewardCell,
            }
        );
    }
}

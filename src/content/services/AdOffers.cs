/*
 * Builds the places on an island where an ad buys something: a premium tool on a plinth, a mine
 * with a list of rewards, and the refill of a well. The methods make the objects, triggers and
 * signs, then hand references to the components that run the offer, PremiumTool, MineAdsReward and
 * RewardAura. Buttons are connected last, because they call methods on those components.
 */
using Velm.AdsReward;
using Velm.Revenue;

namespace Tundrel.Content;

/// <summary>What stands on an island and gives something for an ad.</summary>
public static class AdOffers
{
    private const float ToolReach = 1.9f;
    private const float MineReach = 2.4f;
    private const float WellReach = 2.3f;

    private static readonly Model Plinth = new(() =>
        Carpentry.Masonry(0.55f, 1, 7, 0.26f)
        + Cylinder(0.6f, 0.3f, 7, 0.04f).Painted(Hues.RockLight).Mottled()
        + Ring(0.45f, 0.035f, 14).At(0, 0.3f, 0).Painted(Hues.Gold).Glowing(0.7f)
    );

    /// <summary>Lays a premium tool on a plinth, from where it flies to a player who has watched its ad.</summary>
    public static SceneObject PlaceTool(ItemData tool, string uid, Vector3 position)
    {
        Plinth.Place(position).Solid(0.6f, 0.4f);
        var lying = tool.Place(uid, position + Vector3.Up * 0.15f).Scaled(1.7f).OnLayer(Layer.Zone);
        // The sphere is scaled along with the tool, so the reach is divided by the scale to stay
        // 1.9 in the world: 1.9 / 1.7 gives a radius of about 1.12. The scale must therefore be
        // set before this line.
        lying.Require<SphereVolume>().Radius = ToolReach / lying.Transform.LocalScale.X;
        lying.Add(new PremiumTool { premiumTool = lying.Require<Item>() });
        // Taking the tool brings up the countdown on the HUD; with no player UI or no countdown
        // there, the handler does nothing.
        lying.Require<Item>().onTake += ShowCountdown;
        return lying;
    }

    /// <summary>Stands a mine that offers its rewards in turn.</summary>
    public static MineAdsReward PlaceMine(string uid, Vector3 position, params (ItemData Item, int Quantity)[] rewards)
    {
        // The root lies on the Zone layer because it carries the trigger. The solid Cart and Knoll
        // go back to the Default layer, so that blocking the way stays apart from noticing a
        // visitor.
        var root = MineModels.Mine.Place(position).OnLayer(Layer.Zone);
        root.Name = "Mine";
        root.With(new UniqueID { unique_id = uid }, new SphereVolume { Radius = MineReach, IsTrigger = true });
        root.Child("Cart").OnLayer(Layer.Default).Solid(0.55f, 1);
        root.Child("Knoll").OnLayer(Layer.Default).At(0, 0, -MineModels.KnollDepth + 0.2f).Solid(4, 2.5f, 2);

        var load = root.Child("Load", MineModels.Load);
        load.Child("Glints").At(0, 1, 0).Add(Emitters.Motes(Hues.Gold, 0.9f, 5));
        // This board is a child of the load, so it vanishes with the load when the mine has
        // nothing to give. The popup with the button hangs on the root instead and is switched
        // separately.
        var board = load.WorldCanvas(height: 5.9f, scale: 0.013f);
        board.Caption(Place.Center(0, 112, 520, 52), "Spare haul, yours for an ad", TextSize.Large);
        var sign = board.Pill(Place.Center(0, 40, 190, 76));
        var mine = root.Add(
            new MineAdsReward
            {
                rewardIcon = sign.Icon,
                rewardAmountTxt = sign.Label,
                haveRewardObj = load,
                notHaveRewardObj = root.Child("Boards", MineModels.Boards)
                    .Inactive()
                    .With(new Flourish { Sound = Sounds.Coins, Effect = Effects.Puff }),
                mineList =
                [
                    .. rewards.Select(reward =>
                        root.Child(reward.Item.title)
                            .Inactive()
                            .With(new Item { data = reward.Item, quantity = reward.Quantity })
                    ),
                ],
            }
        );

        // Same height and scale as the board above, so that the two canvases read as one sign.
        // Vertically the pill covers 2 to 78 and the button -86 to -2, which leaves a gap of 4;
        // change one canvas and the other must follow.
        var offer = root.WorldCanvas(height: 5.9f, scale: 0.013f);
        mine.popup = offer.Hidden().Owner;
        (mine.btnWatchAds, mine.groupAvaiable, mine.groupUnavaiable) = offer.AdButton(Place.Center(0, -44, 270, 84));
        mine.btnWatchAds.Calls(mine.OnClickWatchAds);
        return mine;
    }

    /// <summary>Gives a well the sign and the trigger that refill it for an ad, and reports its visitors.</summary>
    internal static void AddRefill(SceneObject well)
    {
        // The range check, the construct trigger and the aura all get this one identifier, which
        // ties them to the same well.
        var uid = well.Require<UniqueID>();
        var selectable = well.Add(new Selectable { type = SelectableType.CantSelect });
        well.Child("Reach")
            .OnLayer(Layer.Zone)
            .With(
                new SphereVolume { Radius = WellReach, IsTrigger = true },
                new CheckRange { uniqueID = uid },
                new TriggerAutoConstruct
                {
                    typeAction = ConstructActionType.Aura_Reward,
                    selectable = selectable,
                    unique = uid,
                }
            );

        var sign = well.WorldCanvas(height: 3.6f, scale: 0.013f);
        // Three faces share the sign: idle is shown at first, while waiting and loading start
        // hidden. RewardAura receives all three and switches between them.
        var idle = Notice(sign, "Refill", width: 240);
        var waiting = Notice(sign, "No ad yet", width: 300).Hidden();
        var loading = sign.Image(Place.Center(0, 14, 300, 112), Frames.Panel).Hidden();
        loading.Label(Place.AcrossTop(10, 42), "Stay for an ad");
        var offer = sign.AsPanel(
            new RewardAura
            {
                uniqueID = uid,
                aura = well.Require<BonusAura>(),
                popup = idle.Owner,
                noAdsPopup = waiting.Owner,
                loadingPopup = loading.Owner,
                loadImg = loading.Bar(Place.AcrossBottom(22, 34, sides: 22), UiColors.Green).Fill,
            }
        );
        // The loading panel doubles as the button, so a player can press it as well as wait for
        // the bar to fill.
        offer.btnReward = loading.AsButton().Calls(offer.OnClickReward);
    }

    // The HUD hides it until a quest has offered the set, and this tool may be found before that.
    private static void ShowCountdown() => PlayerUI.GetFirst()?.toolTimeCtrl?.Owner.Active = true;

    /// <summary>
    /// The insets of the label keep the text clear of the icons: the heart ends at 14 + 50 = 64 and
    /// the ad glyph takes 16 + 50 = 66 on the right. A width of 240 leaves 108 for the words, so
    /// longer text needs a wider notice.
    /// </summary>
    private static UiImage Notice(UiCanvas sign, string text, float width)
    {
        var back = sign.Image(Place.Sized(width, 72), Frames.Pill);
        back.Icon(Place.Left(14, 2, 50, 50), Glyphs.Heart);
        back.Label(Place.Fill(64, 0, 68, 4), text);
        back.Icon(Place.Right(16, 2, 50, 50), Glyphs.PlayAd);
        return back;
    }
}

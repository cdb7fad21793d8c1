using Velm.UI;

namespace Tundrel.Content;

/// <summary>What floats over build slots and the store.</summary>
public static class SlotWidgets
{
    /// <summary>The scale at which a world canvas is as large as one on the screen.</summary>
    public const float ScreenScale = 0.013f;

    /// <summary>A slot's own action panel, in one of the two building modes.</summary>
    /// <remarks>Only its list and its buttons take the pointer: a click on its rim walks the hero to the ground behind.</remarks>
    public static ConstructActionSelector CostCard(SceneObject slot, ConstructActionType mode, float height = 3)
    {
        bool byButton = mode == ConstructActionType.Build;
        var card = slot.WorldCanvas(height, ScreenScale)
            .Panel(Place.Center(0, 0, 372, byButton ? 286 : 212) with { Pivot = UiAlign.Bottom })
            .Named("Cost card")
            .With(panel => panel.TakesPointer = false);
        var list = card.SnapList(Place.AcrossTop(8, 188, sides: 8));
        var entry = card.Box(Place.Sized(356, 188), "Entry");
        var view = entry.Owner.Add(
            new ItemCraftMenuView
            {
                txtTitle = entry.Label(Place.AcrossTop(0, 52, sides: 40), size: TextSize.Large),
                requireItemsContain = entry.Row(Place.AcrossBottom(0, CostRows.Height), spacing: 8).Owner,
            }
        );
        view.btnClick = entry.Owner.Add(new UiToggle { Springiness = 0 });
        view.btnClick.Changed.Bind(view.OnClickSelectItem);
        return card.AsPanel(
            new ConstructActionSelector
            {
                typeAction = mode,
                prefabListItem = view,
                prefabRequireItem = CostRows.Ingredient,
                rectContainListItem = list.Content.Owner,
                scrollSnap = list,
                btnBuild = byButton
                    ? card.Button(Place.Bottom(0, 20, 230, 70), "Build", icon: Glyphs.Hammer)
                    : card.RoundButton(Place.TopLeft(-18, -18, 68, 68), Glyphs.Hammer).Named("Build"),
            }
        );
    }

    /// <summary>A bobbing picture of what will stand on a slot.</summary>
    public static SceneObject Sign(SceneObject slot, Picture? icon)
    {
        var canvas = slot.WorldCanvas(0.6f, ScreenScale);
        canvas.Icon(Place.Square(120), icon).Moving(new(new Clip("Bob", 2, loops: true).Bob(Clip.Self, new(0, 6, 0))));
        return canvas.Owner;
    }

    /// <summary>The countdown of a slot, with the dust and the din of the work.</summary>
    /// <param name="works">What stands on the slot meanwhile.</param>
    public static BuildEffectCtrl Countdown(SlotableBuild slot, Model? works, float height = 3.6f)
    {
        var root = Works(slot.Owner);
        if (works is not null)
            root.Child("Works", works).Turned(y: Placing.ToCamera);
        var (bar, button) = TimeBar(root, height);
        var countdown = root.Add(
            new BuildEffectCtrl
            {
                slot = slot,
                timeTxt = bar.Label,
                slideImg = bar.Fill,
                speedupBtn = button,
                groupAvaiable = OfferWidgets.AdBadge(button),
            }
        );
        button.Calls(countdown.OnClickSpeedupBtn);
        return countdown;
    }

    /// <summary>A new child that raises dust and hammers for as long as it is active.</summary>
    public static SceneObject Works(SceneObject slot)
    {
        var root = slot.Child("Countdown");
        var dust = Emitters.Cloud(Hues.Sand, 0.8f, 0);
        (dust.Looping, dust.Rate) = (true, 7);
        root.Child("Dust").At(0, 0.4f, 0).Add(dust);
        root.With(
            new SoundSwitch(),
            new SoundSource
            {
                Sound = Sounds.Hammering,
                Loop = true,
                PlaysWhenEnabled = true,
                SpatialBlend = 1,
                Range = 12,
                Volume = 0.6f,
            }
        );
        return root;
    }

    /// <summary>A floating bar for the time that is left, and a button to speed it up.</summary>
    public static (BarParts Bar, UiButton SpeedUp) TimeBar(SceneObject root, float height)
    {
        var canvas = root.WorldCanvas(height, ScreenScale);
        return (
            canvas.Bar(Place.Sized(240, 48), UiColors.Gold, Glyphs.Clock),
            canvas.RoundButton(Place.Center(172, 0, 84, 84), Glyphs.FastForward, UiColors.Green).Named("Speed up")
        );
    }

    /// <summary>The row of goods over the store.</summary>
    public static ItemCraftMenuView StoreDisplay(SceneObject store)
    {
        var row = store
            .WorldCanvas(3, ScreenScale)
            .Row(Place.Square(0), spacing: 6)
            .Framed(new UiInsets(12, 12, 12, 18))
            .Fitted(width: true);
        row.Require<UiImage>().TakesPointer = false;
        return row.Owner.Add(new ItemCraftMenuView { requireItemsContain = row.Owner });
    }
}

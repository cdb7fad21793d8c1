/*
 * Lays equal tabs across the top of a crafting panel and hangs a padlock figure on each. Build
 * makes the one dimming image first, because every tab's ToggleCtrl holds a reference to it. It
 * then adds the tab buttons to the panel's list from left to right, so a button's position in the
 * list equals the index its press hands to OnClickTabLv.
 */
namespace Tundrel.Content;

/// <summary>The three level tabs of the crafting panel, each under a padlock until its upgrade is done.</summary>
public static class LevelTabs
{
    private const int Levels = 3;
    private const string Locked = "Locked";
    private const string Opening = "Opening";
    private const string Padlock = "Padlock";

    private static readonly UiFigureDesign Lock = new(
        new Template("Lock", root => root.Add(Place.Fill().ToRect()).Icon(Place.Square(48), Glyphs.Lock).Named(Padlock))
    )
    {
        // The clips find the image by the name that the template gives it, so both use the Padlock
        // constant. Opening shakes for 0.9 seconds with a swing that grows as 24 times the time,
        // up to 21.6, while the image swells to 1.9. It peaks at 2.3 after one second and is gone
        // at 1.2.
        Motion = new AnimationGraph(new Clip(Locked, 0.1f)).State(
            new Clip(Opening, 1.2f)
                .Turn(Padlock, time => new Vector3(0, 0, time < 0.9f ? 24 * time * MathF.Sin(time * 35) : 0))
                .Scale(Padlock, (0, 1, 1, 1), (0.9f, 1.9f, 1.9f, 1), (1, 2.3f, 2.3f, 1), (1.2f, 0, 0, 1))
        ),
    };

    // The tabs have fixed places and no layout, since one that unlocks moves itself in front of the dimming.
    public static void Build(ConstructActionSelector panel, UiRect body, float height)
    {
        var dimming = body.Image(Place.Fill(-14), Frames.Rounded, UiColors.Dim).Named("Dimming");
        var strip = Place.AcrossTop(0, height, sides: 4);
        for (int i = 0; i < Levels; i++)
        {
            // Fractions of the body's width: index 1 runs from 1/3 to 2/3. The cast and the 1f
            // prevent whole-number division, which would give 0.
            var place = strip with { AnchorMin = new((float)i / Levels, 1), AnchorMax = new((i + 1f) / Levels, 1) };
            var back = body.Panel(place, Frames.Button(UiColors.Sand)).Named($"Level {i + 1}");
            back.Owner.Add(
                new ToggleCtrl
                {
                    buttonImg = back,
                    btnOnS = Frames.Button(UiColors.Gold),
                    btnOffS = Frames.Button(UiColors.Sand),
                    level = back.Label(Place.Fill(4, 2, 4, Frames.Lip), back.Owner.Name, 26).Owner,
                    tabLock = back.Box(Place.Fill(0, 0, 0, Frames.Lip)).Owner.Add(new UiFigure { Design = Lock }),
                    lockAnimName = Locked,
                    unlockAnimName = Opening,
                    blackpanel = dimming.Owner,
                }
            );
            panel.lstMaterialLevelCraft.Add(back.AsButton().Calls(panel.OnClickTabLv, i));
        }
        panel.content = "Upgrade the station to open this level.";
        panel.blockContact = panel.TouchArea(Place.Fill()).Owner;
    }
}

namespace Tundrel.Content;

/// <summary>The icons that show an item being taken, dragged, selected or offered.</summary>
public static class ItemEffects
{
    private const int OverPanels = 500;
    private const float OfferHeight = 2.1f;

    // The count fades instead of shrinking, so that it can be read for as long as it shows.
    private static readonly AnimationGraph Popping = new(
        new Clip("Pop", 2)
            .Scale("Icon", (0, 0.2f), (0.12f, 1.2f), (0.22f, 1), (1.8f, 1), (2, 0))
            .Value<UiGroup>("Count", (group, alpha) => group.Alpha = alpha, (0, 0), (0.12f, 1), (1.8f, 1), (2, 0))
    );

    public static readonly Template Taken = new(
        "Taken item",
        root =>
        {
            root.Add(new Animator { Controller = Popping });
            var count = root.WorldCanvas(0).Named("Count");
            count.Owner.Add(new UiGroup { Alpha = 0 });
            root.Add(
                new ItemTakeFX
                {
                    icon = root.Child("Icon").At(-0.35f, 0, 0).Add(new SpriteView { Size = new(0.8f), OnTop = true }),
                    icon_quantity = count.Caption(Place.Center(85, 0, 160, 70), "", 48, UiAlign.Left),
                }
            );
        }
    );

    public static readonly Template Dragged = new("Dragged item", root => AtPointer(root, new ItemDragFX(), 0));

    // Beside the pointer, so that it does not hide what is pointed at.
    public static readonly Template Selected = new("Selected item", root => AtPointer(root, new ItemSelectedFX(), 64));

    public static readonly Template Offered = new(
        "Offered item",
        root =>
        {
            var canvas = root.WorldCanvas(OfferHeight).Hidden();
            root.Add(
                new ItemMergeFX
                {
                    icon_group = canvas.Owner,
                    icon = canvas
                        .Image(Place.Square(116), Frames.RoundButton(UiColors.Cream))
                        .Icon(Place.Fill(24, 18, 24, 30)),
                    title = canvas.Caption(Place.Center(0, 86, 400, 56), "", TextSize.Title),
                }
            );
        }
    );

    // Drawn on the screen, since the item panels would cover anything in the world.
    private static void AtPointer(SceneObject root, ItemPointerFX effect, float aside)
    {
        var spot = Widgets.ScreenCanvas("Canvas", OverPanels, root).Box(Place.Square(0));
        spot.Owner.Add(new ScreenPin { Target = root.Transform });
        effect.icon_group = spot.Hidden().Owner;
        effect.icon = spot.Icon(Place.Center(aside, -aside, 104, 104));
        effect.title = spot.Caption(Place.Center(aside, -aside - 76, 360, 48), "", TextSize.Large);
        root.Add(effect);
    }
}

namespace Tundrel.Content;

/// <summary>A sign that bobs above its object while there is something to do there.</summary>
public sealed class FloatingMark : Component
{
    private static readonly AnimationGraph Bobbing = new(
        new Clip("Bobbing", 0.9f, loops: true).Bob(Clip.Self, new(0, 0.18f, 0))
    );

    private readonly SceneObject sign;
    private readonly Func<bool> isDue;

    private FloatingMark(SceneObject sign, Func<bool> isDue) => (this.sign, this.isDue) = (sign, isDue);

    /// <summary>Over somebody who has a quest to give.</summary>
    public static Picture Offer { get; } =
        Painter.Picture(
            100,
            120,
            paint =>
                paint
                    .Solid(
                        Stencil.Box(10, 8, 90, 92, 24) + Stencil.Polygon((34, 86), (66, 86), (50, 112)),
                        UiColors.Gold
                    )
                    .Fill(Stencil.Line(15, (50, 26), (50, 52)) + Stencil.Circle(50, 74, 9), UiColors.Ink)
        );

    /// <summary>Over the target of the pinned quest.</summary>
    public static Picture Goal { get; } =
        Painter.Picture(
            100,
            120,
            paint =>
                paint.Solid(
                    Stencil.Box(33, 14, 67, 64, 6) + Stencil.Polygon((15, 60), (85, 60), (50, 106)).Grown(4),
                    UiColors.Gold
                )
        );

    /// <summary>For objects of a scene only: a copy would share the sign and the condition.</summary>
    public static void Add(SceneObject target, Picture picture, Func<bool> isDue)
    {
        var sign = target
            .Child("Mark")
            .At(0, 3.3f, 0)
            .Inactive()
            .With(
                new SpriteView
                {
                    Picture = picture,
                    Size = new(0.9f, 1.08f),
                    OnTop = true,
                },
                new Animator { Controller = Bobbing }
            );
        target.Add(new FloatingMark(sign, isDue));
    }

    protected override void OnFrame() => sign.Active = isDue();
}

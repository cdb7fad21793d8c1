/*
 * Checks the draw list that Ui.Draw returns: covered area, colours, batches and atlas texels.
 * Vertices come four to a quad, in order around it, and batches count in quads. DrawnArea adds up
 * the quads, so clipping and partial fills can be tested without rendering. The remaining tests
 * look at allocations during repeated drawing and at a figure's skins and clips.
 */
namespace Tundrel.Engine.Tests;

public sealed class UiDrawingTests : UiBench
{
    [Theory]
    [InlineData(FillStyle.FromLeft, 0.3f)]
    [InlineData(FillStyle.FromTop, 0.6f)]
    [InlineData(FillStyle.Clockwise, 0.375f)]
    public void A_filled_image_covers_its_share_and_a_clip_cuts_it(FillStyle style, float fill)
    {
        var clip = Element(Canvas, new UiClip());
        var image = Element(clip, new UiImage { FillStyle = style, Fill = fill });
        Frames();
        // The image is 100 by 100. The clockwise case matches its share too: 0.375 is three wedges
        // of 45 degrees, and a square's eight such wedges are equal in area.
        Assert.Equal(10_000 * fill, DrawnArea(), 0);

        (image.Fill, image.Transform.LocalRotation) = (1, Quaternion.FromEuler(0, 0, 45));
        // A square turned by 45 degrees and cut by an equal upright one leaves a regular octagon,
        // here about 8,284 square pixels.
        Assert.Equal(20_000 * (MathF.Sqrt(2) - 1), DrawnArea(), 0);
    }

    [Fact]
    public void Group_alpha_multiplies_downwards()
    {
        var inner = Element(Element(Canvas, new UiGroup { Alpha = 0.5f }), new UiGroup { Alpha = 0.5f });
        Element(inner, new UiImage { Color = new(1, 0, 0, 0.5f) });
        Frames();

        // 0.5 * 0.5 * 0.5 = 0.125. Red carries the same factor because vertex colours are
        // premultiplied by alpha.
        Assert.Equal(new Vector4(0.125f, 0, 0, 0.125f), Ui.Draw().Vertices[0].Color);
    }

    [Fact]
    public void Pictures_and_text_share_a_batch_even_when_the_atlas_must_grow_and_only_a_live_view_splits_it()
    {
        for (var i = 1; i <= 9; i++)
        {
            // A distinct red value marks each picture, so its place in the atlas can be recognised
            // later.
            var color = new Color(i / 255f, 0, 0);
            Element(Canvas, new UiImage { Picture = Painted(400, (_, _) => color) }, 400, 400);
        }
        Element(Canvas, new UiText { Text = "Wood", Outline = 2 });
        var view = Element(Canvas, new UiImage { Picture = Picture.LiveView(8, 8) });
        Frames();

        var list = Ui.Draw();
        // Nine images plus two quads for each of the four letters, outline and fill, make 17. The
        // live view has its own texture and so follows as a second batch.
        Assert.Equal([new UiBatch(null, 0, 9 + 8), new UiBatch(view.Picture, 17, 1)], list.Batches.ToArray());
        for (var i = 0; i < 9; i++)
        {
            // The mean of two opposite corners is the middle of the picture in the atlas. Pixels
            // take four bytes each, red first.
            var texel = (list.Vertices[4 * i].Uv + list.Vertices[4 * i + 2].Uv) / 2 * list.Atlas.Size;
            Assert.Equal(i + 1, list.Atlas.Pixels[((int)texel.Y * list.Atlas.Size + (int)texel.X) * 4]);
        }
    }

    [Fact]
    public void Unchanged_UI_allocates_and_uploads_nothing()
    {
        var (_, entries) = ScrollOf(new UiScroll(), 5);
        Element(
            entries[0],
            new UiText
            {
                Text = "12 <color=red>planks</color>",
                Outline = 2,
                MinFontSize = 10,
            }
        );
        Pointer(Middle, down: false);
        Frames(30);
        var atlas = Ui.Draw().Atlas;
        // Takes the changes left by the warm-up frames, so the last check sees only new ones.
        atlas.TakeChanges(out _, out _);

        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                for (var i = 0; i < 100; i++)
                {
                    App.Ui.Pointer.Update();
                    Ui.LayOutNow();
                    Ui.Draw();
                }
            })
        );
        Assert.False(atlas.TakeChanges(out _, out _));
    }

    [Fact]
    public void A_figure_wears_known_skins_and_calls_back_once_at_the_end_of_a_clip()
    {
        var design = new UiFigureDesign(new Template("Body", root => root.Add<UiImage>()))
        {
            Skins = { ["dark"] = body => body.Require<UiImage>().Color = Color.Black },
            Motion = new AnimationGraph(new Clip("idle", 1, loops: true)).State(new Clip("wave", 0.2f)),
        };
        var figure = Element(Canvas, new UiFigure { Design = design });
        var ends = 0;

        figure.SetSkin("dark");
        figure.SetSkin("unknown");
        figure.Play("wave", () => ends++);
        // One second is five times the length of the clip, enough for a repeated callback to show.
        Frames(60);

        Assert.Equal(Color.Black, figure.RequireInChildren<UiImage>().Color);
        Assert.Equal(1, ends);
    }

    private static double DrawnArea()
    {
        var corners = Ui.Draw().Vertices;
        var area = 0.0;
        for (var i = 0; i < corners.Length; i += 4)
        {
            // Half the cross product of the diagonals is the area, whichever way the corners run.
            // A 100 by 100 quad has diagonals (100, 100) and (-100, 100), giving 20,000 / 2.
            var (a, b) = (
                corners[i + 2].Position - corners[i].Position,
                corners[i + 3].Position - corners[i + 1].Position
            );
            area += Math.Abs(a.X * b.Y - a.Y * b.X) / 2;
        }
        return area;
    }
}

/*
 * Checks where elements end up on screen, how rows, columns and grids size themselves, and how
 * text wraps and parses its colour tags. Elements come from the base class, centred in their
 * parent unless a test moves their anchors. Most tests run a frame before reading a rectangle,
 * while LayOutNow and the text properties give results without one.
 */
namespace Tundrel.Engine.Tests;

public sealed class UiLayoutTests : UiBench
{
    /// <summary>
    /// The window grows from 1280 by 720 to 2560 by 1080. Matching the width gives a scale of 2,
    /// matching the height 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1.5f)]
    public void An_anchored_element_keeps_to_its_corner_when_the_window_is_resized(float match, float scale)
    {
        Canvas.MatchHeight = match;
        var rect = Element(Canvas, new UiImage(), offset: new(-10, -20)).Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = UiAlign.TopRight;
        Frames();

        App.DisplaySize = new(2560, 1080);
        Frames();

        AssertNear(App.DisplaySize - new Vector2(10, 20) * scale, rect.ScreenArea.Max);
        AssertNear(new Vector2(100 * scale), rect.ScreenArea.Size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_element_has_a_world_position_that_projects_back_and_can_be_copied(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic });
        (camera.Transform.Position, camera.Transform.Rotation) = (new(3, 12, -9), Quaternion.FromEuler(50, 30, 0));
        var source = Element(Element(Canvas, new UiImage(), offset: new(200, 50)), new UiImage(), offset: new(10, 5));
        source.Rect.AnchorMin = source.Rect.AnchorMax = UiAlign.TopLeft;
        Frames();

        var copy = source.Owner.Copy(Canvas.Owner).Require<UiRect>();
        // The copy sits directly under the canvas, so its offset must come out different from the
        // source's for both to share one place.
        copy.Transform.Position = source.Transform.Position;
        Frames();

        // The parent's centre is at (200, 50) from the middle and its top left corner at (150,
        // 100); the offset (10, 5) leads to (160, 105).
        var expected = Middle + new Vector2(160, 105);
        AssertNear(expected, camera.ToScreen(source.Transform.Position).AsVector2());
        AssertNear(expected, copy.ScreenPoint);
    }

    [Fact]
    public void A_fitted_row_follows_its_children_in_the_same_frame()
    {
        var row = Element(Canvas, new UiRow { Spacing = 10, Padding = 5 });
        row.Owner.Add(new UiFit { Width = true });
        var (a, b, c) = (
            Element(row, new UiImage(), 20),
            Element(row, new UiImage(), 40),
            Element(row, new UiImage(), 60)
        );
        Frames();
        // 20 + 40 + 60, two gaps of 10 and a padding of 5 on both sides.
        Assert.Equal(150, row.Rect.Width);

        b.Owner.Active = false;
        c.Owner.SiblingIndex = 0;
        Frames();
        Assert.Equal(100, row.Rect.Width);
        // The row is now 100 wide with the 60 wide child first. From the left edge at -50: 5
        // padding, 60, a gap of 10 and half of 20 lead to 35.
        AssertNear(Middle + new Vector2(35, 0), a.Rect.ScreenPoint);

        c.Owner.Destroy();
        row.Rect.LayOutNow();
        // The destroyed child no longer counts, though no frame has run since: 20 + 2 * 5.
        Assert.Equal(30, row.Rect.Width);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_a_growing_child_takes_what_is_left()
    {
        var column = Element(Canvas, new UiColumn { Stretches = true }, 220, 400);
        var grid = Element(column, new UiGrid { CellSize = new(50), Spacing = 10 });
        grid.Owner.Add(new UiFit { Height = true });
        var rest = Element(column, new UiImage()).Rect;
        rest.Grow = 1;
        for (var i = 0; i < 4; i++)
            Element(grid, new UiImage());
        Frames();

        // Three cells need 170 and four would need 230, so four cells take two rows of 50 with a
        // gap of 10. The growing child gets 400 - 110.
        Assert.Equal(new Vector2(220, 110), grid.Rect.Size);
        Assert.Equal(new Vector2(220, 290), rest.Size);
    }

    [Fact]
    public void Text_wraps_shrinks_and_reports_what_still_does_not_fit()
    {
        var text = Element(Canvas, new UiText { Text = "wood wood wood", FontSize = 30 }, 100, 60);
        // At this size each word needs a line of its own, and three lines exceed the height of 60.
        Assert.Equal(3 * 30 * TextLayout.LineHeight, text.PreferredSize.Y, 2);
        Assert.True(text.Overflows);

        text.MinFontSize = 10;
        Assert.False(text.Overflows);
        Assert.InRange(text.FittedFontSize, 14, 20);

        text.Text = "Unbreakablylongsingleword";
        Assert.True(text.Overflows);

        // The path is longer than the word that just overflowed, so it fits only by breaking
        // inside, not merely at the space.
        text.Text = "in /home/someone/.local/share/Tundrel";
        Assert.False(text.Overflows);
    }

    /// <summary>
    /// Closing an inner tag returns to the outer colour, so a, b and c are coloured and d is not. A
    /// tag with an unreadable colour stays as text, along with its closing tag.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0004>3</color>|5", "3|5", 1)]
    [InlineData("<color=red>a<color=#00ff0080>b</color>c</color>d", "abcd", 3)]
    [InlineData("1 < 2 <color=#xyz>a</color>", "1 < 2 <color=#xyz>a</color>", 0)]
    public void Colour_tags_colour_their_span_and_malformed_ones_are_shown(string source, string shown, int coloured)
    {
        List<(char Character, Color? Color)> characters = [];
        RichText.Parse(source, characters);

        Assert.Equal(shown, string.Concat(characters.Select(entry => entry.Character)));
        Assert.Equal(coloured, characters.Count(entry => entry.Color is not null));
    }
}

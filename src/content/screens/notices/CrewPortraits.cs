/*
 * Supplies what is announced for each worker at each level: the words, the portrait and the skin
 * that the portrait wears. ByMember lists these, and Design makes the portrait, a swaying face
 * above a row of two stars. The skin decides the number of stars, one for Hand and two for Master.
 */
namespace Tundrel.Content;

/// <summary>How each crew member is announced at each level.</summary>
internal static class CrewPortraits
{
    private const string Hand = "Hand";
    /// <summary>
    /// Names both a skin and the second star, which the skins look up by this name.
    /// </summary>
    private const string Master = "Master";

    private static readonly UiFigureDesign Sawyer = Design(People.Sawyer);
    private static readonly UiFigureDesign Weaver = Design(People.Weaver);

    /// <summary>
    /// Each read builds a new dictionary with new lists, so changes to one do not reach the next
    /// reader. The designs inside are the shared static ones.
    /// </summary>
    public static Dictionary<CraftData, List<AnimData>> ByMember =>
        new()
        {
            [Workers.Sawyer] =
            [
                new(CharacterLevel.One, Hand, Sawyer, "Sails with you, and mans the workbench."),
                new(CharacterLevel.Two, Master, Sawyer, "Has learnt a trick or two, and wants a better bench."),
            ],
            [Workers.Weaver] =
            [
                new(
                    CharacterLevel.One,
                    Hand,
                    Weaver,
                    "Sails with you, and will see you properly dressed.",
                    IsHideIconConstruct: true
                ),
            ],
        };

    /// <summary>A swaying portrait, with a star for each level.</summary>
    private static UiFigureDesign Design(Figure person)
    {
        var parts = new Template(
            "Crew member",
            root =>
            {
                root.Add(Place.Fill().ToRect());
                root.Image(Place.Fill(), Frames.Medallion(person.Portrait)).Named("Face");
                var stars = root.Row(Place.AcrossBottom(0, 100), spacing: 0);
                stars.Icon(Place.Square(100), Glyphs.Star);
                stars.Icon(Place.Square(100), Glyphs.Star).Named(Master);
            }
        );
        // The swing turns the face alone, since the stars are not its children. Both skins set the
        // second star, so that changing from Master to Hand takes it away again. The star must
        // exist under that name, or applying a skin throws.
        return new UiFigureDesign(parts)
        {
            Motion = new(new Clip("Sway", 2.4f, loops: true).Swing("Face", new(0, 0, 4))),
            Skins =
            {
                [Hand] = body => body.FindChild(Master)!.Active = false,
                [Master] = body => body.FindChild(Master)!.Active = true,
            },
        };
    }
}

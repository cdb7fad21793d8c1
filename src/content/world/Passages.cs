namespace Tundrel.Content;

/// <summary>The rowing boats that ferry the player between two scenes, and the places of arrival.</summary>
public static class Passages
{
    private const int Entry = WorldMapPanel.ArrivalIndex + 1;
    private const float Radius = 1.1f;

    /// <summary>Where a traveller from the list of islands stands, and which way they face. It leads nowhere.</summary>
    public static void Arrival(Vector3 position, Vector3 facing, SceneObject? parent = null) =>
        new SceneObject("Arrival", parent)
            .At(position - facing)
            .Add(new ExitZone { entry_index = WorldMapPanel.ArrivalIndex, entry_offset = facing });

    /// <param name="arrival">From the passage to where arrivals stand, well outside it.</param>
    public static ExitZone Place(Vector3 position, string toScene, Vector3 arrival, SceneObject? parent = null)
    {
        var passage = new SceneObject("Passage", parent).At(position);
        var away = -arrival.Normalized;
        LandingModels
            .Rowboat.Place(away * 1.9f, Vector3.Right.SignedAngleTo(away, Vector3.Up), passage)
            .Solid(1.5f, 1, 3);
        passage.Child("Glitter").With(Emitters.Motes(Hues.Gold, 2 * Radius, 8));
        passage.Halo(Radius).Active = true;
        return passage
            .With(
                new SphereVolume
                {
                    Radius = Radius - 0.3f,
                    Center = Vector3.Up * 0.5f,
                    IsTrigger = true,
                }
            )
            .Add(
                new ExitZone
                {
                    scene = toScene,
                    go_to_index = Entry,
                    entry_index = Entry,
                    entry_offset = arrival,
                }
            );
    }
}

/*
 * Check is meant to run once a frame, since it adds up Clock.Delta. It keeps two timers of
 * unbroken trouble, one for being busy and one for being off the ground; a single good frame sets
 * its timer back to zero, and one that passes its limit throws.
 */
namespace Tundrel.Playtest;

/// <summary>Fails when the hero stays busy for good, sinks into the ground or leaves the island.</summary>
internal sealed class HeroWatch
{
    private const float LongestBusy = 25;
    private const float LongestLost = 1.5f;
    private const float DeepestWading = GroundPlan.SeaLevel - 0.5f;

    private float busySeconds;
    private float lostSeconds;

    /// <summary>Shows that the play has not been stuck behind some panel.</summary>
    public float UnitsWalked { get; private set; }

    public void Check()
    {
        if (PlayerCharacter.GetFirst() is not { } hero)
        {
            (busySeconds, lostSeconds) = (0, 0);
            return;
        }
        // A pause freezes both timers: they neither grow nor start again.
        if (GameTime.IsPaused)
            return;

        var place = hero.Transform.Position;
        // Taken from the movement and not from positions, so that being set down elsewhere adds
        // nothing.
        UnitsWalked += hero.GetMove().Flat.Length() * Clock.Delta;
        busySeconds = hero.IsBusy() && !hero.IsRiding() ? busySeconds + Clock.Delta : 0;
        lostSeconds = IsOverGround(place) ? 0 : lostSeconds + Clock.Delta;
        if (busySeconds > LongestBusy)
            throw new PilotException($"The hero has been busy for {LongestBusy} s at {place}.");
        if (lostSeconds > LongestLost)
            throw new PilotException($"The hero is under the ground or off the island, at {place}.");
    }

    /// <summary>
    /// The sphere starts with its lowest point 0.4 above the feet, so slightly sunken feet still
    /// find the floor below, while a hero well under it finds none.
    /// </summary>
    private static bool IsOverGround(Vector3 feet) =>
        feet.Y > DeepestWading
        && Physics.CastSphere(
            new Ray(feet + Vector3.Up * 0.7f, Vector3.Down),
            0.3f,
            20,
            1 << Layer.Floor,
            out _,
            triggers: false
        );
}

/*
 * Pins down the conventions of the maths types: angle ranges, handedness, the handling of
 * degenerate input, and the exact output of the seeded random source.
 */
namespace Tundrel.Engine.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// Angles come back within 0 to 360, so 350 does not return as -10. At a pitch of 90 yaw and
    /// roll turn about the same axis, and the whole turn is reported as yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(350, 0, 180)]
    [InlineData(90, 45, 0)]
    [InlineData(0, 0, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        Assert.InRange(Quaternion.FromEuler(x, y, z).EulerAngles.DistanceTo(new(x, y, z)), 0, 0.05f);

    /// <summary>
    /// Straight up and down are included because the direction is then parallel to the up axis.
    /// Lengths other than 1 must not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(-2, 1, 5)]
    public void Facing_points_forward_along_any_direction(float x, float y, float z) =>
        Assert.InRange(
            (Quaternion.Facing(new(x, y, z)) * Vector3.Forward).DistanceTo(new Vector3(x, y, z).Normalized),
            0,
            1e-3f
        );

    [Fact]
    public void The_world_is_left_handed_and_degenerate_input_is_harmless()
    {
        Assert.True((Quaternion.FromEuler(0, 90, 0) * Vector3.Forward).Approximately(Vector3.Right));
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 0.01f);
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // A negative distance moves away from the target.
        Assert.Equal(Vector3.Left, Vector3.Zero.MovedTowards(Vector3.Right * 5, -1));
        // The difference is signed and takes the short way round, through 0.
        Assert.Equal(-20, Maths.AngleBetween(10, 350), 0.01f);
    }

    [Fact]
    public void Random_draws_cover_their_range_and_never_change_since_saved_worlds_depend_on_them()
    {
        // The first output of SplitMix64 for seed 0 is 0xE220A8397B1DCDAF.
        Assert.Equal(0xE220, new RandomSource(0).Range(0, 1 << 16));

        var random = new RandomSource(5);
        // The upper bound is exclusive for integers.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        // The width of this range does not fit in an int, so an overflow would show up as a
        // missing sign.
        Assert.Equal(
            [-1, 1],
            Enumerable.Range(0, 50).Select(_ => Math.Sign(random.Range(int.MinValue, int.MaxValue))).Distinct().Order()
        );
        // Reversed bounds still give a value between them.
        Assert.InRange(random.Range(3f, 2f), 2, 3);
    }
}

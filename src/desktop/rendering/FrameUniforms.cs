/*
 * Packs the camera, sun and light values of one draw list into a block laid out for the shaders.
 * Field order and size are the layout itself, so a change here needs the same change in the shader
 * block. Most vectors use their fourth component for an unrelated number.
 */
using System.Runtime.InteropServices;

namespace Tundrel.Desktop;

/// <summary>What every shader knows of the camera and the light: the Frame block of common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(DrawList list, int shadowMapSize)
{
    public readonly Matrix4x4 WorldToClip = list.Eye.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = list.SunEye?.WorldToClip ?? default;
    public readonly Vector4 ToSun = new(list.Light.ToSun, list.Light.ShadowStrength);
    /// <summary>
    /// For a square sun view the fourth number is the width of one shadow texel in world units:
    /// half sizes of 20 have a length of 28.3, times the root of 2 is 40, and over 2048 texels that
    /// is about 0.02. Without a sun eye it is 0.
    /// </summary>
    public readonly Vector4 SunLight = new(
        list.Light.SunLight,
        (list.SunEye?.HalfSize.Length() ?? 0) * MathF.Sqrt(2) / shadowMapSize
    );
    public readonly Vector4 SkyLight = new(list.Light.SkyLight, 1f / shadowMapSize);
    public readonly Vector4 GroundLight = new(list.Light.GroundLight, Lighting.Grayscale);
    public readonly Vector4 Sky = new(list.Light.Sky, Clock.Elapsed);
    public readonly Vector4 Horizon = new(list.Light.Horizon, list.Eye.Orthographic ? 0 : 1 / list.Light.HazeDistance);
    public readonly Vector4 EyePosition = new(list.Eye.Position, list.Eye.Orthographic ? 0 : 1);
    public readonly Vector4 EyeRight = new(list.Eye.Right, list.Eye.HalfSize.X);
    public readonly Vector4 EyeUp = new(list.Eye.Up, list.Eye.HalfSize.Y);
    public readonly Vector4 EyeForward = new(list.Eye.Forward, list.Light.Moonlight);
    public readonly Vector4 Mask = list.Mask;
}

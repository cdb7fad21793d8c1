namespace Velm.Services;

/// <summary>The placeholder banner, which claims the bottom of the window while it shows.</summary>
public sealed class BannerStrip : Component
{
    /// <summary>In canvas units.</summary>
    public const float Height = 44;

    protected override void OnEnabled() => Ui.BottomInset = Height * Require<UiCanvas>().Scale;

    protected override void OnFrame() => OnEnabled();

    protected override void OnDisabled() => Ui.BottomInset = 0;
}

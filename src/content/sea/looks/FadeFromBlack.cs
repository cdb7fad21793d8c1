namespace Tundrel.Content;

/// <summary>Lets a scene without a game manager fade in, as the islands do.</summary>
public sealed class FadeFromBlack : Component
{
    protected override void OnFirstFrame()
    {
        BlackPanel.Get()?.Show(instant: true);
        BlackPanel.Get()?.Hide();
    }
}

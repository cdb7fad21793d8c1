namespace Harthcore;

/// <summary>Lets shadows fall on its object's sprite.</summary>
public sealed class SpriteShadow : Component
{
    protected override void OnFirstFrame() => Find<SpriteView>()?.ReceivesShadows = true;
}

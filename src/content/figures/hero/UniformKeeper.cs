namespace Tundrel.Content;

/// <summary>A skin lasts only as long as its scene. This keeps the dress uniform on once the story has put it on.</summary>
public sealed class UniformKeeper : Component
{
    private static string WornKey => $"{Clothes.Skin.id}_worn";

    protected override void OnFirstFrame()
    {
        var skins = Require<SkinManager>();
        if (PlayerData.Current.GetCustomInt(WornKey) != 0)
            skins.SetSkin(skins.skin);
        skins.onSkinSet += () => PlayerData.Current.SetCustomInt(WornKey, 1);
    }
}

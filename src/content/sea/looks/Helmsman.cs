namespace Tundrel.Content;

/// <summary>Stands the captain on the deck of whichever ship has been taken to sea.</summary>
public sealed class Helmsman : Component
{
    public SceneObject Figure = null!;

    protected override void OnFirstFrame()
    {
        var deck = PlayerData.LoadLast().current_ship?.id == Ships.Cutter.id ? CutterModels.Deck : RaftModels.Deck;
        Figure.At(deck.Ballista with { X = -0.9f }).Scaled(1.3f).Active = true;
    }
}

namespace Tundrel.Content;

/// <summary>The layers that objects lie on. The rules fix the numbers of ground, water and occluders.</summary>
public static class Layer
{
    /// <summary>Anything here, a trigger too, is in the way of building.</summary>
    public const int Default = 0;
    public const int Water = 4;
    public const int Player = 8;
    public const int Floor = 9;
    public const int Enemy = 10;

    /// <summary>Wide proximity triggers, which are in nobody's way.</summary>
    public const int Zone = 11;
    public const int Occluder = 19;

    public static IReadOnlyDictionary<string, int> ByName { get; } =
        typeof(Layer).GetFields().ToDictionary(layer => layer.Name, layer => (int)layer.GetRawConstantValue()!);
}

namespace Tundrel.Engine;

/// <summary>The named values that a behaviour tree decides by. An unset key reads as zero.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, Vector3> vectors = [];

    /// <summary>The board that all who ask for this name share. It is made at the first call, and ends with the scene.</summary>
    public static Blackboard Shared(string name) =>
        (
            Stage.FindAll<Holder>().Find(holder => holder.Owner.Name == name) ?? new SceneObject(name).Add<Holder>()
        ).Board;

    public float GetFloat(string key) => numbers.GetValueOrDefault(key);

    public Vector3 GetVector(string key) => vectors.GetValueOrDefault(key);

    public void Set(string key, float value) => numbers[key] = value;

    public void Set(string key, Vector3 value) => vectors[key] = value;

    private sealed class Holder : Component
    {
        public Blackboard Board { get; } = new();
    }
}

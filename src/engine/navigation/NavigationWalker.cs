namespace Tundrel.Engine;

/// <summary>While it runs, all paths leave room for something of this size, such as a ship, rather than a person.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class NavigationWalker : Component
{
    public float Radius { get; init; } = WalkerSize.Person.Radius;
    public float Height { get; init; } = WalkerSize.Person.Height;

    protected override void OnEnabled() => App.Current.Physics.Navigation.Walker = new(Radius, Height);

    protected override void OnDisabled() => App.Current.Physics.Navigation.Walker = WalkerSize.Person;
}

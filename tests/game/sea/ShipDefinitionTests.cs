/*
 * Checks that loading the ship modifiers twice lists each one once, in the order of the app's
 * definitions, with a ship of another type between them that must be passed over.
 */
namespace Tundrel.Game.Tests;

public sealed class ShipDefinitionTests
{
    [Fact]
    public void Ship_modifiers_are_loaded_once_and_in_authored_order()
    {
        ShipAttributeModifier[] modifiers = [new() { id = "keel" }, new() { id = "sails" }];
        using var app = new App(
            new AppContent
            {
                Launch = () => "Dry dock",
                Scenes = [new("Dry dock", () => { })],
                Definitions = [modifiers[0], Ships.Raft, modifiers[1]],
            },
            new AppHost { Data = new MemoryFolder(), LogSink = _ => { } }
        );
        app.Start();
        try
        {
            ShipAttributeModifier.Load();
            ShipAttributeModifier.Load();
            Assert.Equal(modifiers, ShipAttributeModifier.shipAttributeModifiers);
        }
        finally
        {
            // The list is static, so it is emptied even after a failure, or later tests would find
            // these modifiers in it.
            ShipAttributeModifier.shipAttributeModifiers.Clear();
        }
    }
}

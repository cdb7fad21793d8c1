using System.Reflection;

namespace Tundrel.Content;

/// <summary>Every sound effect and ambience, by topic in the files beside this one.</summary>
public static partial class Sounds
{
    public static IReadOnlyList<Sound> All => DeclaredIn(typeof(Sounds));

    /// <summary>The paths under which the game asks for sounds, the default button click among them.</summary>
    public static IReadOnlyDictionary<string, Sound> ByPath =>
        new Dictionary<string, Sound>(All.Select(sound => KeyValuePair.Create($"Audio/SFX/{sound.Name}", sound)))
        {
            ["Audio/SFX/K5_Toggle"] = Click,
            ["Audio/SFX/K5_Equip_Armor"] = Equip,
        };

    internal static Sound[] DeclaredIn(Type catalogue) =>
        [
            .. catalogue
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<Sound>(),
        ];
}

/*
 * Compares the parameter names in animation graphs with the names that code and content use, in
 * both directions. One test looks for graph parameters that nothing uses, the other for names in
 * settings that a graph lacks. The surveyed content supplies the graphs and settings, while the
 * names used in code are read from the string literals of the compiled game assembly. A misspelt
 * name therefore shows up here instead of as a missing movement.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tundrel.Game.Tests;

/// <summary>Rules and animation graphs meet only by name, and an animator takes a name that it lacks in silence.</summary>
public sealed class AnimationCheck(ContentSurvey content) : IClassFixture<ContentSurvey>
{
    /// <summary>Set by the content's own components and hooks.</summary>
    private static readonly string[] SetByContent = [nameof(Stance), HeroStance.Pace, HeroAnimations.Fallen];

    [Fact]
    public void Every_parameter_of_a_graph_has_a_name_that_something_uses()
    {
        HashSet<string> used =
        [
            .. TextsInTheRules(),
            .. content.Things.SelectMany(found => NamesSetBy(found.Thing)),
            .. SetByContent,
        ];
        // Graphs hang on animators but also on items, whose controller is not reached through any
        // Animator, so both sources are joined.
        var graphs = content
            .All<Animator>()
            .Select(found => (found.Place, Graph: found.Thing.Controller))
            .Concat(content.All<ItemData>().Select(found => (found.Place, Graph: found.Thing.anim_controller)));

        // A parameter also counts as used when a hook of its own graph, a RandomSubStateAnim,
        // draws a value for it.
        ContentCheck.AssertNone(
            from found in graphs
            from parameter in found.Graph?.Parameters ?? []
            where !used.Contains(parameter.Name)
            where !found.Graph!.Hooks.Any(hook => hook is RandomSubStateAnim draw && draw.paramName == parameter.Name)
            select $"{found.Place}: {parameter.Name}"
        );
    }

    /// <summary>
    /// An empty name means that nothing is set and is passed over. A name is reported as soon as
    /// one of the graphs concerned lacks it.
    /// </summary>
    [Fact]
    public void Every_parameter_that_a_setting_names_is_in_its_graphs() =>
        ContentCheck.AssertNone(
            from found in content.Things
            from name in NamesSetBy(found.Thing)
            where name != "" && GraphsDrivenBy(found.Thing).Any(graph => graph.KindOf(name) is null)
            select $"{found.Place}: {found.Thing.GetType().Name} sets {name}"
        );

    /// <summary>
    /// For the two animation components each public string field is taken for a parameter name, so
    /// a string field added there for another purpose would be checked as one too.
    /// </summary>
    private static IEnumerable<string> NamesSetBy(object thing) =>
        thing switch
        {
            PlayerCharacterAnim or AnimationNPC => ContentSurvey
                .SettingsOf(thing)
                .Select(field => field.GetValue(thing))
                .OfType<string>(),
            TriggerChest chest => [chest.open_anim],
            EquipItem held => [held.attack_melee_anim, held.attack_ranged_anim],
            ActionDestroy verb => [verb.animation],
            _ => [],
        };

    /// <summary>
    /// Yields each string literal in the game's assembly, whatever it is used for, so a parameter
    /// counts as used if its name merely occurs as a text. The file stays open until the
    /// enumeration ends.
    /// </summary>
    private static IEnumerable<string> TextsInTheRules()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(TheGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // The default handle stands before the first string, and a nil handle marks the end of the
        // heap.
        for (
            var text = metadata.GetNextHandle(default(UserStringHandle));
            !text.IsNil;
            text = metadata.GetNextHandle(text)
        )
            yield return metadata.GetUserString(text);
    }

    /// <summary>
    /// A person or a chest drives its own graph. Any other name is set on the hero, whose graph may
    /// come from an item, so it must exist in each item's graph and in the bare-handed one. Items
    /// without a controller drop out through OfType.
    /// </summary>
    private IEnumerable<AnimationGraph> GraphsDrivenBy(object thing) =>
        thing switch
        {
            AnimationNPC person => [person.animatorNPC.Controller!],
            TriggerChest chest => [chest.animator.Controller!],
            _ => content
                .All<ItemData>()
                .Select(found => found.Thing.anim_controller)
                .OfType<AnimationGraph>()
                .Append(HeroAnimations.Bare),
        };
}

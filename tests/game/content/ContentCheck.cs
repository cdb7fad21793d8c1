/*
 * Applies general rules to the surveyed content: references, ids, scene exits, animation events
 * and the parts each item needs. The tests share one survey, which the class fixture builds once,
 * and only read from it. Each test forms a query that describes the offenders and passes it to
 * AssertNone, which fails with the whole list, so one run shows all mistakes of that rule.
 */
using System.Reflection;

namespace Tundrel.Game.Tests;

/// <summary>A mistake in the content should fail the build, not the player.</summary>
public sealed class ContentCheck(ContentSurvey content) : IClassFixture<ContentSurvey>
{
    [Fact]
    public void Every_required_reference_is_set()
    {
        // Reads the nullable annotations at run time: a field declared with a question mark may be
        // empty, one without must be set.
        var nullability = new NullabilityInfoContext();
        // Sequences of references are searched for null elements as well. Lists of value types do
        // not match IEnumerable<object?> and pass.
        AssertNone(
            from found in content.Things
            from field in ContentSurvey.SettingsOf(found.Thing)
            where nullability.Create(field).ReadState == NullabilityState.NotNull
            where
                field.GetValue(found.Thing) is var value
                && (value is null || value is IEnumerable<object?> list && list.Contains(null))
            select $"{found.Place}: {found.Thing.GetType().Name}.{field.Name}"
        );
    }

    [Fact]
    public void Ids_are_given_and_unique_and_every_definition_is_in_the_catalog()
    {
        var definitions = content.All<IdData>();
        var listed = Catalog.Of<IdData>().Select(entry => entry.Value).ToHashSet();

        // A definition can be reachable from a scene and still be missing from the catalog, so the
        // two sets are compared.
        AssertNone(
            definitions
                .Where(found => found.Thing.id == "" || !listed.Contains(found.Thing))
                .Select(found => found.Place)
        );
        // Craft data share one id space across all their subtypes, so two of different types may
        // not have the same id. Other definitions need an id that is unique within their own type
        // only, which is why the next check puts the type name in front.
        AssertNone(Repeated(definitions.Select(found => found.Thing).OfType<CraftData>().Select(data => data.id)));
        AssertNone(Repeated(definitions.Select(found => $"{found.Thing.GetType().Name} {found.Thing.id}")));
    }

    [Fact]
    public void Objects_of_scenes_have_uids_of_their_own_and_templates_have_none()
    {
        // The key is true for objects outside any scene, which are the templates' own.
        var ids = content.All<UniqueID>().ToLookup(found => found.Thing.Owner.Scene is null);

        AssertNone(ids[false].Where(found => !found.Thing.HasUID()).Select(Describe));
        // A uid shared by two scene objects is reported even when they stand in different scenes.
        AssertNone(Repeated(ids[false].Select(found => found.Thing.unique_id)));
        // The ships' decks are the exception: each takes over the records of the one before.
        AssertNone(
            ids[true]
                .Where(found => found.Thing.HasUID() && !found.Thing.unique_id.StartsWith(DockedShips.DeckUid))
                .Select(Describe)
        );
    }

    /// <summary>
    /// Scenes are matched by the place name in the survey; no autosave and two autosaves both fail.
    /// </summary>
    [Fact]
    public void Every_scene_with_a_game_manager_has_one_autosave() =>
        AssertNone(
            content
                .All<TheGame>()
                .Where(game => content.All<GameSave>().Count(save => save.Place == game.Place) != 1)
                .Select(Describe)
        );

    [Fact]
    public void Every_exit_leads_to_a_zone_that_exists()
    {
        var zones = content.All<ExitZone>();
        // A zone without a scene leads nowhere and serves as an entry only. An exit needs a zone
        // in the named scene whose entry_index equals its go_to_index.
        AssertNone(
            from exit in zones
            where exit.Thing.scene != ""
            where
                !zones.Exists(entry =>
                    entry.Place == exit.Thing.scene && entry.Thing.entry_index == exit.Thing.go_to_index
                )
            select Describe(exit)
        );
    }

    [Fact]
    public void Every_animation_event_is_heard()
    {
        // The listener must sit on the same object as the animator; components on parents or
        // children are not asked.
        AssertNone(
            from animator in content.All<Animator>()
            from clip in animator.Thing.Controller?.Clips ?? []
            from call in clip.Value.Events
            where !animator.Thing.Owner.Components.Any(call.IsHeardBy)
            select $"{Describe(animator)}: {clip.Key} calls {call.Method}"
        );
    }

    [Fact]
    public void Every_item_has_a_name_an_icon_and_a_form_in_the_world()
    {
        // The prefab has to contain an Item that refers back to this very definition. That also
        // catches a form copied from another item, and a missing prefab fails the same comparison.
        AssertNone(
            from item in content.All<ItemData>()
            where
                item.Thing is { title: "" } or { icon: null }
                || item.Thing.item_prefab?.Root.Find<Item>()?.data != item.Thing
            select item.Place
        );
    }

    private static string Describe<T>((string Place, T Thing) found)
        where T : Component => $"{found.Place}: {found.Thing.Owner.Root.Name}/{found.Thing.Owner.Name}";

    /// <summary>
    /// Names each repeated key once, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> keys) =>
        keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => count.Key);

    /// <summary>
    /// Evaluates the query here and puts all distinct mistakes into the failure message, one per
    /// line.
    /// </summary>
    internal static void AssertNone(IEnumerable<string> mistakes)
    {
        var list = string.Join('\n', mistakes.Distinct());
        Assert.True(list == "", list);
    }
}

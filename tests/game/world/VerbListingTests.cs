/*
 * Checks by reflection that every concrete SAction subclass in its assembly is among the actions
 * of some surveyed ItemData or Selectable, so a new verb that nothing lists fails here, and that
 * each listed MAction has a merge_target.
 */
namespace Tundrel.Game.Tests;

public sealed class VerbListingTests
{
    [Fact]
    public void Every_verb_is_listed_by_an_item_or_an_object_and_every_merge_has_a_target()
    {
        using var survey = new ContentSurvey();
        List<SAction> listed =
        [
            .. survey.All<ItemData>().SelectMany(item => item.Thing.actions),
            .. survey.All<Selectable>().SelectMany(selectable => selectable.Thing.actions),
        ];
        var verbs = typeof(SAction)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SAction)) && !type.IsAbstract);

        Assert.Empty(verbs.Except(listed.Select(verb => verb.GetType())));
        Assert.All(listed.OfType<MAction>(), merge => Assert.NotNull(merge.merge_target));
    }
}

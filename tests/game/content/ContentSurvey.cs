/*
 * Collects the authored content by walking from the catalog's definitions and templates and from
 * each scene's root objects through children, collections and public fields. The walk needs a
 * running app, so it is the build step of a single made-up scene that the app launches. The
 * constructor does all the work, and afterwards Things stays as it is for the tests to query.
 * Disposing the fixture closes the app.
 */
using System.Collections;
using System.Reflection;

namespace Tundrel.Game.Tests;

/// <summary>Everything authored, as it is before any rule has run: every scene, and all that it or a definition refers to.</summary>
public sealed class ContentSurvey : IDisposable
{
    /// <summary>
    /// Compares by identity, so that equal but separate records are each surveyed; it also ends the
    /// walk where objects refer to each other in a circle.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly App app;

    public ContentSurvey()
    {
        LaunchState.Restore();
        SceneRecipe everything = new("Everything", Survey);
        var content = GameContent.Create() with { Launch = () => everything.Name, Scenes = [everything] };
        List<LogEntry> logged = [];
        app = new App(content, new AppHost { Data = new MemoryFolder(), LogSink = logged.Add });
        app.Start();
        // Anything logged while the survey ran fails the fixture, so no test judges a list that
        // may be incomplete.
        Assert.Empty(logged);
    }

    /// <summary>Every component, definition and record, with the scene, template or definition that it belongs to.</summary>
    public List<(string Place, object Thing)> Things { get; } = [];

    public List<(string Place, T Thing)> All<T>() =>
        [.. Things.Where(found => found.Thing is T).Select(found => (found.Place, (T)found.Thing))];

    /// <summary>
    /// Public instance fields, inherited ones included. Values held in properties or private fields
    /// are not followed.
    /// </summary>
    public static FieldInfo[] SettingsOf(object thing) =>
        thing.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    public void Dispose() => app.Dispose();

    private void Survey()
    {
        // The first visit decides the place: a definition used in several scenes is listed under
        // its catalog name because the catalog is walked before the scenes.
        foreach (var (name, definition) in Catalog.Of<Definition>())
            Visit(definition, name);
        foreach (var (name, template) in Catalog.Of<Template>())
            Visit(template, name);
        foreach (var scene in GameContent.Scenes)
        {
            scene.Build();
            foreach (var root in Stage.Roots)
            {
                Visit(root, scene.Name);
                root.Active = false; // It must never wake.
            }
        }
    }

    private void Visit(object? value, string place)
    {
        // Strings must stop here, since they are enumerable and would otherwise be walked
        // character by character.
        if (value is null or string or Enum || !seen.Add(value))
            return;
        // The order of the cases matters: a dictionary is also enumerable, but its pairs would
        // match no case, so keys and values are visited separately first. Values of other kinds,
        // such as numbers, end the walk.
        switch (value)
        {
            case Template template:
                Visit(template.Root, $"template {template.Name}");
                break;
            case SceneObject node:
                foreach (var part in node.Components.Concat<object>(node.Children))
                    Visit(part, place);
                break;
            case IDictionary map:
                Visit(map.Keys, place);
                Visit(map.Values, place);
                break;
            case IEnumerable list:
                foreach (var element in list)
                    Visit(element, place);
                break;
            case Component:
            case not null when value.GetType().Assembly == typeof(PlayerData).Assembly:
                Things.Add((place, value));
                foreach (var field in SettingsOf(value))
                    Visit(field.GetValue(value), place);
                break;
        }
    }
}

using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quorvin.Engine.Scenes;

/// <summary>How to build each scene of the application, and each template by its resource path.</summary>
public sealed class Catalog
{
    private readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> scenes = [];
    private readonly List<Func<string, Func<SceneObject>?>> sources = [];
    private readonly ConcurrentDictionary<string, Template?> templates = [];

    /// <summary>Adds a scene at the next build index.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add((name, build));

    public void AddTemplate(string path, Func<SceneObject> build) => AddTemplates(asked => asked == path ? build : null);

    /// <summary>Adds a family of templates, such as "Level_*/Floor". The builder is given what the star stood for.</summary>
    public void AddTemplates(string pattern, Func<string, SceneObject> build)
    {
        var shape = new Regex($"^{Regex.Escape(pattern).Replace(@"\*", "(.+)")}$");
        AddTemplates(asked => shape.Match(asked) is { Success: true } match ? () => build(match.Groups[1].Value) : null);
    }

    /// <summary>Adds a source that answers a builder for the paths it knows. Earlier sources win.</summary>
    public void AddTemplates(Func<string, Func<SceneObject>?> source) => sources.Add(source);

    internal int IndexOfScene(string name) => scenes.FindIndex(scene => scene.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    internal (string Name, Func<IEnumerable<SceneObject>> Build) SceneAt(int buildIndex) => scenes[buildIndex];

    internal Template? FindTemplate(string path) => templates.GetOrAdd(path, _ =>
        sources.Select(source => source(path)).FirstOrDefault(build => build is not null) is { } build
            ? new Template(path[(path.LastIndexOf('/') + 1)..], build)
            : null);
}

using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Holds an island's art while it is enabled, in the locked look if that is wanted.</summary>
public sealed class ApplyShader : Component
{
    public required int worldID;
    public required Material material;

    private SceneObject? firstChild;

    public bool usesShader { get; private set; }

    public void HasShader(bool value) => usesShader = value;

    /// <summary>Gives the locked look to every image below the object, by default its own.</summary>
    public void Apply(SceneObject? go, bool isFirstRun)
    {
        foreach (var part in PartsBelow(go, isFirstRun))
        {
            part.Get<Image>()?.Material = material;
        }
    }

    public void Remove(SceneObject? go, bool isFirstRun)
    {
        foreach (var part in PartsBelow(go, isFirstRun))
        {
            part.Get<Image>()?.Material = Material.Normal;
            Log.Info("Remove: " + part.Name);
        }
    }

    protected override void OnEnable()
    {
        firstChild = AssetHelper.InstantiateAsset(string.Create(CultureInfo.InvariantCulture, $"MachineUI/UIWorld_{worldID:0000}"), Object);
        if (usesShader)
        {
            Apply(null, isFirstRun: true);
        }
    }

    protected override void OnDisable()
    {
        firstChild?.Destroy();
        firstChild = null;
    }

    private IEnumerable<SceneObject> PartsBelow(SceneObject? go, bool isFirstRun)
    {
        var root = go ?? Object;
        var start = isFirstRun && firstChild is null && root.Children is [var first, ..] ? first : root;
        return start.SelfAndDescendants().Skip(1);
    }
}

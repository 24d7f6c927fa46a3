/*
 * Stores scene builders, which SceneManager looks up by exact, case-sensitive name and runs.
 */
namespace Satchel.Platform.Core;

/// <summary>Maps scene names to the code that builds them.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    /// <summary>
    /// Registering a name again replaces its earlier builder.
    /// </summary>
    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>
    /// On false, builder is null despite its type.
    /// </summary>
    internal bool TryGet(string name, out Action<Scene> builder) => _builders.TryGetValue(name, out builder!);
}

using Korvath.Content.Loading.Rules;

namespace Korvath.Content.Loading;

/// <summary>Everything in the content folder, read and found sound.</summary>
public sealed class GameContent : IConfigSource
{
    private static GameContent? _current;

    private readonly ContentReader _reader;

    private GameContent(ContentReader reader) => _reader = reader;

    /// <summary>The folder that ships beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content that the running game was started with.</summary>
    public static GameContent Current
    {
        get => _current ?? throw new InvalidOperationException("No game has been started, so there is no content.");
        internal set => _current = value;
    }

    /// <summary>Every template, whether made in code or from a file, under the name that data knows it by.</summary>
    public IEnumerable<(string Name, Template Template)> Templates =>
        Catalogue
            .All<Template>()
            .Concat(
                _reader.Assets.Where(file => file.Asset is Template).Select(file => (file.Name, (Template)file.Asset!))
            );

    /// <exception cref="ContentException">Anything is wrong with the content.</exception>
    public static GameContent Load(string? folder = null)
    {
        var reader = new ContentReader(folder ?? DefaultFolder);
        reader.ReadAll();

        var check = new RuleCheck(reader);
        foreach (var rules in Catalogue.Implementations<IContentRules>())
            rules.Check(check);

        return reader.Problems.Count == 0 ? new GameContent(reader) : throw new ContentException(reader.Problems);
    }

    /// <summary>The one record of its type.</summary>
    public T Get<T>()
        where T : class => Get<T>(typeof(T).Name);

    public T? Find<T>(string path)
        where T : class
    {
        var slash = path.LastIndexOf('/');
        var (folder, name) = slash < 0 ? (null, path) : (path[..slash], path[(slash + 1)..]);
        return (T?)(
            Catalogue.FindInFolder(typeof(T), folder, name)
            ?? (folder is null ? _reader.Named(typeof(T), name).FirstOrDefault()?.Asset : null)
        );
    }

    /// <summary>The asset, or the entry of the <see cref="Catalogue"/>, that data would get by this name.</summary>
    public T Get<T>(string name)
        where T : class =>
        (T?)(_reader.Named(typeof(T), name).FirstOrDefault()?.Asset ?? Catalogue.Find(typeof(T), name))
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");
}

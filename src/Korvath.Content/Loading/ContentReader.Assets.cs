/*
 * Matches the JSON files under the root with the types and template folders that expect them, then
 * reads each one at most once. ReadAll first registers all assets and only then opens them,
 * because reading one can open another through ReadName. The flags on AssetFile and the shared
 * _faults count decide whether an asset is usable, already read or part of a loop.
 */
using System.Reflection;
using System.Text.Json;

namespace Korvath.Content.Loading;

internal sealed partial class ContentReader
{
    private const string ConfigFolder = "Configs";
    private const string Extension = ".json";

    public List<AssetFile> Assets { get; } = [];

    /// <summary>Reads every file of the content folder, and reports those that nothing expects.</summary>
    public void ReadAll()
    {
        // FindConfigs and FindTemplates take their files out of this list, so what is left
        // afterwards is what nothing expects.
        var unclaimed = ListFiles();
        FindConfigs(unclaimed);
        FindTemplates(unclaimed);
        foreach (var file in unclaimed)
            Report(new ContentPlace(file), "the game knows no file of this name here");

        foreach (var asset in Assets)
            Open(asset);

        foreach (var (type, name) in Catalogue.AssetNames().Select(asset => (asset.Type, asset.Name)).Distinct())
        {
            // Asks only whether a file is registered, not whether it could be read, so a broken
            // file is not reported as missing as well.
            if (!Named(type, name).Any())
                Report(new ContentPlace($"{FolderOf(type)}/{name}{Extension}"), "the file is missing");
        }
    }

    /// <summary>
    /// Asking for a base type also finds assets of derived types, so one name can give several
    /// files.
    /// </summary>
    public IEnumerable<AssetFile> Named(Type type, string name) =>
        Assets.Where(asset => asset.Name == name && asset.Type.IsAssignableTo(type));

    /// <summary>
    /// Forward slashes and ordinal order make paths and reading order the same on each platform. A
    /// root that does not exist gives an empty list.
    /// </summary>
    private List<string> ListFiles() =>
        Directory.Exists(root)
            ?
            [
                .. Directory
                    .EnumerateFiles(root, $"*{Extension}", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    private void FindConfigs(List<string> unclaimed)
    {
        var types = typeof(ConfigAttribute).Assembly.GetExportedTypes().Where(type => !type.IsAbstract);
        foreach (var type in types.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            if (type.IsDefined(typeof(ConfigAttribute), inherit: false))
            {
                var file = $"{ConfigFolder}/{type.Name}{Extension}";
                // The config is added whether or not its file was in the list; if it was absent,
                // Parse reports it as missing.
                unclaimed.Remove(file);
                AddConfig(type, file);
            }
            else if (type.IsDefined(typeof(ConfigFolderAttribute)))
            {
                foreach (var file in Claim(unclaimed, FolderOf(type)))
                    AddConfig(type, file);
            }
        }
    }

    /// <summary>
    /// Calls ReadRecord rather than Read, so the top level of a config file must be an object and
    /// cannot be the name of another asset.
    /// </summary>
    private void AddConfig(Type type, string file) =>
        Assets.Add(new AssetFile(file, Path.GetFileNameWithoutExtension(file), type, value => ReadRecord(value, type)));

    private void FindTemplates(List<string> unclaimed)
    {
        foreach (var source in Catalogue.Implementations<ITemplateFolder>())
        {
            foreach (var file in Claim(unclaimed, source.Folder))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                Assets.Add(
                    new AssetFile(file, $"{source.Folder}.{name}", typeof(Template), value => source.Read(name, value))
                );
            }
        }
    }

    private static List<string> Claim(List<string> unclaimed, string folder)
    {
        // The slash keeps folder "Units" from claiming "UnitsOld/a.json". Files in deeper folders
        // match too.
        var files = unclaimed.FindAll(file => file.StartsWith($"{folder}/", StringComparison.Ordinal));
        unclaimed.RemoveAll(files.Contains);
        return files;
    }

    private static string FolderOf(Type type) =>
        $"{ConfigFolder}/{type.GetCustomAttribute<ConfigFolderAttribute>()?.Path ?? type.Name}";

    private object? ReadName(ContentValue value, Type type)
    {
        var name = value.Json.GetString()!;
        switch (Named(type, name).ToArray())
        {
            // Must come before the next case. If A names B and B names A, Open would return at
            // once for A, and the loop would go unexplained.
            case [{ IsBeingRead: true } asset]:
                value.Report($"{asset.File} leads back to itself from here");
                return null;
            case [var asset]:
                Open(asset);
                // The asset's problems are already reported under its own file, so only the count
                // goes up. That is enough to make whatever names it fail too.
                if (asset.Asset is null)
                    _faults++;
                return asset.Asset;
            case [var first, var second, ..]:
                value.Report($"\"{name}\" could mean {first.File} or {second.File}");
                return null;
        }

        if (Catalogue.Find(type, name) is { } entry)
            return entry;
        var hint = Catalogue.Suggest(type, name) is { } meant ? $"; did you mean \"{meant}\"?" : "";
        value.Report($"there is no {type.Name} named \"{name}\"{hint}");
        return null;
    }

    private void Open(AssetFile asset)
    {
        if (asset.WasOpened)
            return;
        // Set before parsing, so a file that fails is not read and reported again at its next
        // mention.
        asset.WasOpened = true;
        if (Parse(asset.File) is not { } value)
            return;

        var faultsBefore = _faults;
        asset.IsBeingRead = true;
        var read = asset.Read(value);
        asset.IsBeingRead = false;
        // Nested assets raise the same count: if it was 3 before and is 4 now, this asset is
        // dropped even when the fault lies in one it names.
        asset.Asset = _faults == faultsBefore ? read : null;
    }

    private ContentValue? Parse(string file)
    {
        var place = new ContentPlace(file);
        try
        {
            return new ContentValue(this, JsonElement.Parse(File.ReadAllText(Path.Combine(root, file))), place);
        }
        catch (JsonException exception)
        {
            Report(place, $"broken JSON at line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}");
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both exceptions derive from IOException, so this has to stand before the broader
            // handler.
            Report(place, "the file is missing");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report(place, $"the file cannot be read: {exception.Message}");
        }
        return null;
    }
}

namespace Korvath.Content.Loading;

/// <summary>
/// Makes a template of each file in one folder of the content. Data names the template of <c>Stages/Bridge.json</c>
/// "Stages.Bridge". The loader finds every class of this project that implements this.
/// </summary>
public interface ITemplateFolder
{
    string Folder { get; }

    /// <summary>The file's template, or none when the file has problems. Should leave the building for later.</summary>
    Template? Read(string name, ContentValue file);
}

namespace Korvath.Core.Configs;

/// <summary>Where the installers get the records marked with <see cref="ConfigAttribute"/>.</summary>
public interface IConfigSource
{
    T Get<T>()
        where T : class;

    /// <summary>
    /// What a path names, or none. "Folder/Name" is an entry of a class marked with
    /// <see cref="ResourceFolderAttribute"/> for that folder; a bare name is such an entry in any folder, or a record.
    /// </summary>
    T? Find<T>(string path)
        where T : class;
}

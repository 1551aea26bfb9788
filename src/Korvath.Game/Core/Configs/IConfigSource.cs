namespace Korvath.Core.Configs;

/// <summary>Where the installers get the records marked with <see cref="ConfigAttribute"/>.</summary>
public interface IConfigSource
{
    T Get<T>()
        where T : class;
}

/*
 * Returns the first stored item of the requested type, or the default.
 */
namespace Korvath.Ui.Panels;

public sealed class DataProvider(params object?[] data) : IDataProvider
{
    private readonly object?[] _data = data;

    public T? GetData<T>() => _data.OfType<T>().FirstOrDefault();
}

namespace Korvath.Content.Loading.Rules;

/// <summary>Shows rules the records that were read, and knows where in the files each one stands.</summary>
public sealed class RuleCheck
{
    private readonly ContentReader _reader;

    internal RuleCheck(ContentReader reader) => _reader = reader;

    /// <summary>Every record of a type, in any file and at any depth, except those that could not be read whole.</summary>
    public IEnumerable<T> All<T>()
        where T : class => [.. _reader.Records.Keys.OfType<T>()];

    /// <summary>The record of a named file, unless it is missing or could not be read whole.</summary>
    public T? Find<T>(AssetName<T> name)
        where T : class => _reader.Named(typeof(T), name.Name).FirstOrDefault()?.Asset as T;

    /// <summary>Reports a field of each record of a type for which a rule does not hold.</summary>
    public void Require<T>(string field, Func<T, bool> holds, string message)
        where T : class
    {
        foreach (var record in All<T>().Where(record => !holds(record)))
            Report(record, field, message);
    }

    public void Report(object record, string field, string message) =>
        _reader.Report(_reader.Records[record].Field(field), message);
}

namespace Korvath.Ui.Panels;

/// <summary>What a panel is handed when it is opened.</summary>
public interface IDataProvider
{
    T? GetData<T>();
}

public interface IDataConsumer
{
    void SetData(IDataProvider dataProvider);
}

/// <summary>A panel with such a component is destroyed once it has hidden.</summary>
public interface IDestroyable
{
    void Destroy();
}

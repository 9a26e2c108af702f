namespace Quillo.Infrastructure;

/// <summary>A value that announces its changes.</summary>
public interface IDataProvider
{
    event DataContext.ValueChangedDelegate? onValueChanged;

    object? Value { get; }

    void SetValue(object? value);
}

/// <summary><inheritdoc path="/summary/node()"/></summary>
/// <inheritdoc/>
[Unreached]
public interface IDataProvider<T> : IDataProvider
{
    new T Value { get; }

    void SetValue(T value);
}

namespace Lexigrove.Game.Scene.Wallet;

/// <summary>One saved counter of the wallet. It never clamps: callers check the stock before they spend.</summary>
public sealed class Currency
{
    private readonly string _key;
    private readonly int _defaultValue;

    public Currency(StoredValue<int> counter)
    {
        (_key, _defaultValue) = (counter.Name, counter.Default);
        if (!Prefs.Provider.HasKey(_key))
            SetQuiet(_defaultValue);
    }

    public event Action? OnChange;

    public int Count
    {
        get => Prefs.Provider.GetCounter(_key, _defaultValue);
        set
        {
            SetQuiet(value);
            InvokeChangeEvent();
        }
    }

    public void SetQuiet(int value) => Prefs.Provider.SetString(_key, SecureInt.Encode(value));

    public void InvokeChangeEvent() => OnChange?.Invoke();
}

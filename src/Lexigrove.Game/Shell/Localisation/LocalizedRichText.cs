namespace Lexigrove.Game.Shell.Localisation;

/// <summary>A label that shows the text of a key and follows the language. With no key it shows what it was given.</summary>
public class LocalizedRichText : Label
{
    private string _key = "";
    private object?[] _arguments = [];

    public LocalizedRichText(string key = "", params object?[] arguments) => SetKeyFormat(key, arguments);

    /// <summary>Changes each text before it is shown, as when a caption gets an icon.</summary>
    public Func<string, string>? Decorate
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void SetKey(string key) => SetKeyFormat(key, _arguments);

    public void SetFormat(params object?[] arguments) => SetKeyFormat(_key, arguments);

    public void SetKeyFormat(string key, params object?[] arguments)
    {
        (_key, _arguments) = (key, arguments);
        Refresh();
    }

    protected override void OnEnabled()
    {
        LocalizationLocator.Controller.OnLanguageChange += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => LocalizationLocator.Controller.OnLanguageChange -= Refresh;

    private void Refresh()
    {
        if (_key == "")
            return;
        var text = LocalizationLocator.Controller.GetFormatted(_key, _arguments);
        Text = Decorate?.Invoke(text) ?? text;
    }
}

namespace Lexigrove.Engine.Core;

/// <summary>What the game asks of the computer it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the user's language.</summary>
    string SystemLanguage { get; }

    /// <summary>The display's size in pixels.</summary>
    Vector2 ScreenSize { get; }

    float ScreenDpi { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser or mail program; false when nothing took it.</summary>
    bool OpenUrl(string url);

    /// <summary>Tells the player something outside the game's own screens, such as that a file was damaged.</summary>
    void ShowMessage(string text);
}

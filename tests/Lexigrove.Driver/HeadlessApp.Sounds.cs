using Lexigrove.Engine.Audio;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    /// <summary>Every voice started so far, in order. The clips of a series are named "id.0", "id.1" and so on.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>The ids of the sounds started so far, in order.</summary>
    public IEnumerable<string> PlayedSounds => Voices.Select(voice => Path.GetFileNameWithoutExtension(voice.Clip.Name));

    private App Listen(App app)
    {
        app.Mixer.Started += Voices.Add;
        return app;
    }
}

namespace Lexigrove.Desktop.Display;

/// <summary>How the window is drawn.</summary>
internal enum RendererChoice
{
    /// <summary>OpenGL on a graphics card; in software where there is none, or where OpenGL fails.</summary>
    Default,
    OpenGl,
    Software,
}

namespace Lexigrove.Driver;

/// <summary>The source tree, for tools that write content and tests that check it.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content(params string[] parts) => Path.Combine([Root, "content", .. parts]);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lexigrove.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("This must run from inside the Lexigrove source tree.");
    }
}

namespace Lexigrove.ContentBake;

/// <summary>The folder of made files. An unchanged file keeps its date, so that the build does not copy it again.</summary>
internal sealed class BakedFolder(string root)
{
    private readonly HashSet<string> _made = [];

    public bool Make(string source, string name, Func<string, byte[]> make)
    {
        var target = Path.Combine(root, name);
        _made.Add(target);
        byte[] bytes;
        try
        {
            bytes = make(source);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Console.Error.WriteLine($"{source}: error: {exception.Message}");
            return false;
        }
        if (File.Exists(target) && File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
            return true;
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create))
            stream.Write(bytes);
        File.Move(temporary, target, overwrite: true);
        return true;
    }

    /// <summary>What was made from a source that is gone goes too.</summary>
    public void RemoveTheRest()
    {
        if (!Directory.Exists(root))
            return;
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
            if (!_made.Contains(file))
                File.Delete(file);
    }
}

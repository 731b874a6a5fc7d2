using System.IO;

namespace Fortyard.Engine.Tests;

/// <summary>A folder that can be made to give out after a number of changes, leaving half a file as a dying disk would.</summary>
sealed class MemoryFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public int ChangesLeft { get; set; } = int.MaxValue;

    public Action? BeforeWrite { get; set; }

    public bool Has(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files[name];

    public void Write(string name, byte[] content)
    {
        BeforeWrite?.Invoke();
        Files[name] = content[..(content.Length / 2)];
        SpendChange();
        Files[name] = content;
    }

    public void Move(string from, string to)
    {
        SpendChange();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    void SpendChange()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}

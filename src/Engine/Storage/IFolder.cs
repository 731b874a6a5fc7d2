namespace Fortyard.Engine;

/// <summary>The few file operations that a save is made of. Each may fail as <see cref="FileFailure"/> describes.</summary>
public interface IFolder
{
    bool Has(string name);

    byte[] Read(string name);

    /// <summary>Returns once the content has reached the disk. An interrupted write may leave any part of it.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one indivisible step, replacing any file of the new name.</summary>
    void Move(string from, string to);
}

using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Farwild.Platform;

/// <summary>
/// Keeps geometry that is slow to make in files between runs, each found by the name of what it shows and the
/// identity of the code that made it. An entry that is damaged, cut short or made by other code is never used but
/// made again, and one that cannot be written costs only the time.
/// </summary>
/// <param name="code">Differs whenever the code that makes the geometry does.</param>
public sealed class GeometryCache(string folder, string code)
{
    /// <summary>The magic number, then the length of the rest and its checksum.</summary>
    const int HeaderBytes = 4 + sizeof(long) + ChecksumBytes;

    const int ChecksumBytes = SHA256.HashSizeInBytes;
    const uint Magic = 0x31_4D_47_46;
    const int MostLevels = 16;
    const int CodeLetters = 16;

    /// <summary>The one that recipes use, set by a host that has somewhere to keep it; by default none.</summary>
    public static GeometryCache? Shared { get; set; }

    /// <summary>Where the entries of this code are; those of other code lie beside it.</summary>
    string Entries => Path.Combine(folder, Hex(code)[..CodeLetters]);

    /// <summary>The identity of the code of the game, as its assemblies were built.</summary>
    public static string CodeOf(params Type[] makers) =>
        string.Join(' ', makers.Select(maker => maker.Assembly.ManifestModule.ModuleVersionId).Distinct());

    /// <summary>The kept geometry of that name, or what the recipe makes, which is then kept.</summary>
    public Geometry[] Get(string name, Func<Geometry[]> make)
    {
        string path = PathOf(name);
        if (Read(path) is { } kept)
            return kept;

        Geometry[] made = make();
        Write(path, made);
        return made;
    }

    /// <summary>Deletes what other code kept, which this code can never use.</summary>
    public void Prune()
    {
        try
        {
            foreach (string other in Directory.Exists(folder) ? Directory.GetDirectories(folder) : [])
            {
                if (Path.GetFileName(other) != Path.GetFileName(Entries))
                    Directory.Delete(other, recursive: true);
            }
        }
        catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
        {
        }
    }

    string PathOf(string name) => Path.Combine(Entries, Hex(name) + ".mesh");

    static string Hex(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static Geometry[]? Read(string path)
    {
        byte[] file;
        try
        {
            if (!File.Exists(path))
                return null;
            file = File.ReadAllBytes(path);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (file.Length < HeaderBytes || BitConverter.ToUInt32(file, 0) != Magic
            || BitConverter.ToInt64(file, 4) != file.Length - HeaderBytes)
            return null;

        ReadOnlySpan<byte> body = file.AsSpan(HeaderBytes);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(file.AsSpan(4 + sizeof(long), ChecksumBytes)))
            return null;

        return Parse(body);
    }

    /// <returns>Null if the counts do not add up to the length, or an index points past the vertices.</returns>
    static Geometry[]? Parse(ReadOnlySpan<byte> body)
    {
        int levels = body.Length < sizeof(int) ? 0 : MemoryMarshal.Read<int>(body);
        if (levels is < 1 or > MostLevels)
            return null;

        body = body[sizeof(int)..];
        var geometry = new Geometry[levels];
        for (int level = 0; level < levels; level++)
        {
            if (body.Length < 2 * sizeof(int))
                return null;

            long vertexBytes = (long)MemoryMarshal.Read<int>(body) * Marshal.SizeOf<Vertex>();
            long indexBytes = (long)MemoryMarshal.Read<int>(body[sizeof(int)..]) * sizeof(int);
            body = body[(2 * sizeof(int))..];
            if (vertexBytes < 0 || indexBytes < 0 || vertexBytes + indexBytes > body.Length)
                return null;

            Vertex[] vertices = MemoryMarshal.Cast<byte, Vertex>(body[..(int)vertexBytes]).ToArray();
            int[] indices = MemoryMarshal.Cast<byte, int>(body.Slice((int)vertexBytes, (int)indexBytes)).ToArray();
            if (indices.Any(index => (uint)index >= (uint)vertices.Length))
                return null;

            geometry[level] = new Geometry(vertices, indices);
            body = body[(int)(vertexBytes + indexBytes)..];
        }

        return body.IsEmpty ? geometry : null;
    }

    /// <summary>Written beside its place and then moved there, so that no reader ever sees half of it.</summary>
    void Write(string path, Geometry[] levels)
    {
        string temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(Entries);
            byte[] body = Body(levels);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(BitConverter.GetBytes(Magic));
                file.Write(BitConverter.GetBytes((long)body.Length));
                file.Write(SHA256.HashData(body));
                file.Write(body);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    static byte[] Body(Geometry[] levels)
    {
        using var body = new MemoryStream();
        body.Write(BitConverter.GetBytes(levels.Length));
        foreach (Geometry level in levels)
        {
            body.Write(BitConverter.GetBytes(level.Vertices.Length));
            body.Write(BitConverter.GetBytes(level.Indices.Length));
            body.Write(MemoryMarshal.AsBytes(level.Vertices.AsSpan()));
            body.Write(MemoryMarshal.AsBytes(level.Indices.AsSpan()));
        }

        return body.ToArray();
    }
}

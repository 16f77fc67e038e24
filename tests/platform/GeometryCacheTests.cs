/*
 * Checks that a GeometryCache keeps geometry on disk and makes it again only when it must. Each
 * Get opens a new cache on the same folder, as a later run would, so what comes back without a
 * call to Make can only have come from the files. The tests tell the two apart by the count in
 * made, which starts at 0 for each test case, as does the scratch folder.
 */
namespace Farwild.Tests.Platform;

public sealed class GeometryCacheTests : IDisposable
{
    readonly ScratchFolder folder = new();
    int made;

    public void Dispose() => folder.Dispose();

    string Folder => folder["bodies"];

    /// <summary>
    /// Each read builds new arrays, so comparisons with it go by content and not by reference.
    /// </summary>
    static Geometry[] Levels =>
    [
        new([new() { Position = Vector3.One, Normal = Vector3.UnitY, Uv = new(0.25f, 1), Color = 0xFF8040C0 },
            new() { Bones = 0x03020100, Weights = 0x000000FF }, default], [0, 1, 2, 2, 1, 0]),
        new([default], [0, 0, 0]),
    ];

    Geometry[] Make()
    {
        made++;
        return Levels;
    }

    Geometry[] Get(string code = "code", string name = "zebra") => new GeometryCache(Folder, code).Get(name, Make);

    static void AssertSame(Geometry[] expected, Geometry[] actual)
    {
        // Zip stops at the shorter list, so a missing level would pass unnoticed without this
        // check.
        Assert.Equal(expected.Length, actual.Length);
        foreach (var (want, got) in expected.Zip(actual))
        {
            Assert.Equal(want.Vertices, got.Vertices);
            Assert.Equal(want.Indices, got.Indices);
        }
    }

    [Fact]
    public void Kept_geometry_comes_back_whole_in_a_later_run_without_being_made_again()
    {
        Get();
        Geometry[] kept = Get();

        AssertSame(Levels, kept);
        Assert.Equal(1, made);
        Get(name: "giraffe");
        Assert.Equal(2, made);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("longer")]
    public void A_damaged_entry_is_made_again_and_kept_anew(string damage)
    {
        Get();
        string entry = Assert.Single(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
        byte[] bytes = File.ReadAllBytes(entry);
        // The changed byte keeps the file's length, so only a check of the content can find it
        // out.
        File.WriteAllBytes(entry, damage switch
        {
            "empty" => [],
            "cut short" => bytes[..^7],
            "one byte changed" => [.. bytes[..^20], (byte)(bytes[^20] ^ 1), .. bytes[^19..]],
            _ => [.. bytes, 0],
        });

        AssertSame(Levels, Get());
        AssertSame(Levels, Get());
        // One making before the damage and one after it; the second Get above reads the entry that
        // was kept anew.
        Assert.Equal(2, made);
        Assert.Equal(bytes, File.ReadAllBytes(entry));
    }

    [Fact]
    public void What_other_code_kept_is_never_used_and_pruning_deletes_it()
    {
        Get(code: "older");
        Get(code: "newer");
        Assert.Equal(2, made);

        new GeometryCache(Folder, "newer").Prune();

        Get(code: "newer");
        Get(code: "older");
        // The newer entry survived the pruning, so only the older one is made a third time.
        Assert.Equal(3, made);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_only_costs_the_making()
    {
        // A file in the folder's place keeps the folder from being created, so nothing can be
        // stored and each Get has to make the levels.
        File.WriteAllText(Folder, "a file where the folder should be");

        AssertSame(Levels, Get());
        AssertSame(Levels, Get());
        Assert.Equal(2, made);
        Assert.Single(Directory.GetFileSystemEntries(folder.Root));
    }
}

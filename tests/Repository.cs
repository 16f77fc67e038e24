namespace Farwild.Tests;

/// <summary>The checkout that the tests were built from.</summary>
static class Repository
{
    public static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
}

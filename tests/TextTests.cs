/*
 * Holds each language's texts against the English ones: the same keys, in any order, and no empty
 * value.
 */
using Farwild.Content;

namespace Farwild.Tests;

public sealed class TextTests
{
    [Fact]
    public void Every_text_is_there_in_every_language()
    {
        foreach (var file in Texts.Files)
        {
            Assert.Equal(Texts.Files[Language.English].Keys.Order(), file.Keys.Order());
            Assert.DoesNotContain(file, text => text.Value == "");
        }
    }
}

/*
 * Checks the content checker itself and, with it, the bundled content. Small levels and rooms are
 * written as one line of statements, wrapped by Sketch into a complete text, and passed to
 * ContentCheck.ProblemsOf. The answer is a list of messages that begin with the source name and
 * line, and an empty list means that no mistake was found.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class ContentCheckTests
{
    [Fact]
    public void BundledContentHasNoMistakes()
    {
        // Without a known file in the list, an empty list would pass the next check unnoticed.
        Assert.Contains("levels/01-bedroom.level", ContentCheck.Files);
        Problems.AssertNone(
            ContentCheck.Files.AsParallel().SelectMany(path => ContentCheck.ProblemsOf(ContentText.Bundled(path))));
    }

    [Theory]
    [InlineData("put sofa 1,1", "there is no prop 'sofa'")]
    [InlineData("put crate 1,1 hrad", "does not understand 'hrad'")]
    [InlineData("put crate 1,1 wood>woood", "'woood' is not a colour")]
    [InlineData("put crate 1,1e30", "is not a number")]
    [InlineData("put crate 2,2 then=wave", "has no animation 'wave'")]
    [InlineData("put crate 2,2 then=sound:nope", "unknown sound 'nope'")]
    [InlineData("put crate 2,2; put pebble on crate 3,0", "nothing to stand on")]
    [InlineData("put crate 2,2,1", "floats")]
    [InlineData("put poster right 8.8,3", "not wholly on a wall")]
    [InlineData("put crate 2,2; put crate 3,2.5", "pokes through 'crate'")]
    [InlineData("put pebble 2,2; put crate 3.5,3.5", "'pebble' is all but hidden")]
    [InlineData("put pebble 2,2; fix crate 3.5,3.5", "stands behind 'crate'")]
    [InlineData("put pebble 1,5 after=crate; phase; put crate 5,1", "waits for 'crate'")]
    [InlineData("put crate 5,2 after=pebble; put pebble on crate", "cannot be placed before it")]
    [InlineData("put pebble 1,5; put crate 5,2; put poster left 3,4; put pebble 1,7", "is no twin")]
    [InlineData("use loop 0,0,0; prop loop; use loop 0,0,0", "inside itself")]
    [InlineData("ball red 0,0,0 1 rep=900@1,0 rep=900@0,1", "copies")]
    public void MistakeIsReportedWithItsFileAndLine(string statements, string complaint) =>
        Assert.Contains(
            ContentCheck.ProblemsOf(Sketch.Level(statements)),
            problem => problem.StartsWith("sketch:2: ") && problem.Contains(complaint));

    [Fact]
    public void AColourThatTheLevelNamesServesItsOwnProps()
    {
        // The same bell is checked with and without the palette entry, so the missing name is the
        // sole difference and must be the single problem.
        const string bell = "put bell 2,2; prop bell; ball brass 0,0,.5 .5";
        Assert.Empty(ContentCheck.ProblemsOf(Sketch.Level($"palette brass=gold-; {bell}")));
        Assert.Contains("'brass' is not a colour", Assert.Single(ContentCheck.ProblemsOf(Sketch.Level(bell))));
    }

    [Fact]
    public void IncompleteSetIsReported() =>
        Assert.Contains(
            "sketch:1: room sketch: has 1 stickers, not 30", ContentCheck.ProblemsOf(Sketch.Room("put crate 2,2")));
}

using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>A bare room with a few plain props, and the given statements on its second line.</summary>
internal static class Sketch
{
    public static ContentText Level(string statements) => Of("level", statements);

    public static ContentText Room(string statements) => Of("room", statements);

    private static ContentText Of(string kind, string statements) => new("sketch", $"""
        {kind} sketch; floor sand 0:9 0:9; walls cream 6
        {statements}
        prop crate; box wood 1 1 0:2 top
        prop bench; box wood 4 .4 0:1
        prop pebble; ball stone 0,0,.3 .3
        prop mat flat; box rose 2 2 0:.05
        prop poster wall; box sky .8 0:.1 1
        prop flag; rod wood .05 0,0,0 0,0,2; on view 0,0,2; bone cloth 0,0; rect red 0:1 -.6:0
        anim wave 2 cloth spin 0 20 0
        """);
}

namespace Graveshift.Workshop;

/// <summary>The levels that teach the game, one thing each. <see cref="LevelMap"/> has the key to the marks.</summary>
public static class FirstLevels
{
    public static readonly IReadOnlyList<(string Drawing, int[] Mines)> All =
    [
        // 1: dig, collect, merge, and break the gate.
        ("""
         ##GGG##
         TTo,oTT
         T,,.,,T
         """, []),

        // 2: a mine, right by the way.
        ("""
         ##GGG##
         Tooooo$
         ToOoOoT
         ooooooT
         MMoooo,
         MM,,,,,
         __,,,,T
         """, [1]),

        // 3: two mines are too many to tap, so one is automated.
        ("""
         ##GGG##
         $oooooT
         oooooMM
         ToOooMM
         ToTTo__
         MMooooo
         MM,,,o*
         __,.,,T
         """, [1, 2]),

        // 4: a checkpoint moves the base up.
        ("""
         ##GGG##
         Toooo$T
         MMoOooo
         MMoooTo
         __,,,,,
         ##GGG##
         $oooooT
         ToooOMM
         Too,,MM
         .,,,,__
         """, [1, 2]),

        // 5: one powder grave takes the wall with it.
        ("""
         ##GGG##
         $OoooOT
         OXXXXMM
         TOOXXMM
         TTo,,__
         ,,,,,,T
         ##GGG##
         MMooo$T
         MMOOOOO
         __XXXXX
         T,,o,,T
         """, [2, 3]),

        // 6: bombs, for the tough graves that block the way.
        ("""
         ##GGG##
         ToooooT
         MMOTOO$
         MMoBoTT
         __ooooo
         TTOOOMM
         BooooMM
         ,,,,,__
         ##GGG##
         $oooooB
         TTTOTTT
         MMoooo*
         MM,B,oT
         __,,,,,
         """, [1, 2, 3]),

        // 7: side pockets hide chests.
        ("""
         ##GGG##
         CToooTT
         oToOoMM
         oOoooMM
         TToTo__
         MMoooOo
         MMoXoT$
         __,,,TT
         ##GGG##
         TToooTC
         MMoooTo
         MMoooOo
         __,o,TT
         $o,,,,T
         """, [2, 3, 4]),

        // 8: a long haul through two checkpoints.
        ("""
         ##GGG##
         $ooooMM
         oXXXoMM
         ooOoo__
         T,,,,,T
         ##GGG##
         MMoooOC
         MMoTTTT
         __ooooo
         TTTToo*
         ,,,,,,,
         ##GGG##
         Toooo$T
         oo.o.MM
         o.o,,MM
         ,,,.,__
         """, [1, 3, 4]),
    ];
}

/*
 * Holds animal pictures as text drawings, which the Picture constructor turns into spots and
 * colour numbers when the class is initialised. Exhibits hangs them on boards, either from this
 * collection alone or mixed with the others. A picture's position in the array matters, because
 * the round number, wrapped by the array's length, picks the lowest picture of a Creatures board.
 */
namespace OrbitSnap.Workbench.Generator;

public static partial class Pictures
{
    /// <summary>
    /// Neighbours in a line stand two characters apart, and each line is shifted by one character
    /// against the next, so that U plus the line number is even for every bubble. Exhibits hangs
    /// pictures on even lines, which keeps that true on the board. The longest line sets the axis
    /// at half its length, so it must start at the left margin: 21 characters give U -10 to 10. Use
    /// only spaces and the letters RGBOPS, since any other letter becomes colour -1. These drawings
    /// are 19 or 21 characters wide, a HalfWidth of 9 or 10, so Portraits, which takes those below
    /// 8, passes them over.
    /// </summary>
    public static readonly Picture[] Creatures =
    [
        // Butterfly
        new("""
            P P     B   B     P P
             P P P   B B   P P P
            P S S P P B P P S S P
             P S S P B B P S S P
              P P P P B P P P P
                 P P B B P P
                O O O B O O O
               O S O B B O S O
              O S S O B O S S O
               O O O     O O O
                O           O
            """),

        // Owl
        new("""
               B           B
              B B B B B B B B
               B S S B S S B
              S O S B B S O S
             B S O S B S O S B
              B S S O O S S B
             B B B B B B B B B
            B B B P P P P B B B
             B B P P P P P B B
              B B P P P P B B
                 B P P P B
                  O     O
            """),

        // Jellyfish
        new("""
                   P P P
                P P P P P P
               P P P P P P P
              P P S P P S P P
             P P P P P P P P P
            R R R R R R R R R R
             B   B   B   B   B
              S   S     S   S
             B   B   B   B   B
            S   S   S S   S   S
                 B   B   B
                  S     S
            """),

        // Crab
        new("""
             R R           R R
            R   R         R   R
             R R           R R
              R     S S     R
               R   S   S   R
                O O R R O O
             R O O O O O O O R
            R O O P O O P O O R
               O O O O O O O
              R R R R R R R R
             R   R       R   R
            """),

        // Cat
        new("""
              O O           O O
             O P O         O P O
              O P O O O O O P O
               O O O O O O O O
              O O G O O O G O O
               O G G O O G G O
            S S O O O P O O O S S
             S O O O R R O O O S
                O O O O O O O
                 O O O O O O
                    B B B
                     R R
            """),

        // Octopus
        new("""
                    P P P
                 P P P P P P
                P P P P P P P
               P P S P P S P P
                P B S P S B P
                 P P P P P P
                P P P R P P P
             R R R   R R   R R R
            R     R   R   R     R
             R   R   R R   R   R
                R   R   R   R
            """),

        // Frog
        new("""
                S S       S S
               S B S     S B S
                S S G G G S S
               G G G G G G G G
              G G G G G G G G G
               G R R R R R R G
                G G G G G G G
                 G O O O O G
              G G G O O O G G G
             G   G O O O O G   G
            G G G   G   G   G G G
            """),

        // Bee
        new("""
                    B   B
                     B B
              S S   O O O   S S
             S S S O O O O S S S
            S S S S B B B S S S S
               S S B B B B S S
                  O O O O O
                   O O O O
                  B B B B B
                   B B B B
                    O O O
                     O O
                      B
            """),
    ];
}

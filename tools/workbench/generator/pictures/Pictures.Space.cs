/*
 * Supplies space drawings for the board generator, one Picture to each raw string of staggered
 * letters. Each drawing reads the same from left and right, letter for letter, about one middle
 * column. That matters on a mirrored Sketch, which writes a bead to a cell and to its Mirror at
 * once, so a lopsided drawing could not appear whole across its axis. An unbroken row of odd
 * length has a letter on the middle column and one of even length straddles it, which keeps the
 * half-cell stagger centred.
 */
namespace OrbitSnap.Workbench.Generator;

public static partial class Pictures
{
    /// <summary>
    /// Spaces inside a row are empty cells: three of them between two letters leave out one cell.
    /// In the satellite, rows three to seven hold a panel on either side, and only the unbroken
    /// fifth row joins them to the body. Without its letter at column 6, counted from 0, the left
    /// panel would touch nothing else. Finishing.Tether ties a floating island of three or more
    /// bubbles to a cord and carves away a smaller one, so check such bridges when editing a
    /// drawing.
    /// </summary>
    public static readonly Picture[] Space =
    [
        // Rocket
        new("""
                     R
                    R R
                   R R R
                  R R R R
                 S S S S S
                  S B B S
                 S B B B S
                  S B B S
               R S S S S S R
              R R S S S S R R
             R R S S S S S R R
            R R   O O O O   R R
                   O O O
                    O O
                     O
            """),

        // Saucer
        new("""
                    S S S
                   S G G S
                  S S G S S
               P P P P P P P P
            P P P P P P P P P P P
             O P O P O O P O P O
                P P P P P P P
                 G   G G   G
                G   G G G   G
                   G G G G
            """),

        // Ringed planet
        new("""
                    O O O
                 O O O O O O
                R R R R R R R
               O O O O O O O O
            S O O O O O O O O O S
             S S R R R R R R S S
              S S S S S S S S S
                 O O O O O O
                  R R R R R
                     R R
            """),

        // Star
        new("""
                     O
                    O O
                   O O O
            O O O O O O O O O O
             O O O R R R O O O
              O O R P P R O O
               O R P S P R O
              O O R P P R O O
             O O O R R R O O O
            O O O O O O O O O O
                   O O O
                    O O
                     O
            """),

        // Alien
        new("""
            P P           P P
             P G         G P
                G G G G G
             G G G G G G G G
            G B B G G G B B G
             G B B G G B B G
              G G G G G G G
               G G G G G G
                G R R R G
                 G G G G
                    G
            """),

        // Robot
        new("""
                     R
                    B B
               S S S S S S S
              S S S S S S S S
             R S O O S O O S R
            R S S O S S O S S R
             R S S S S S S S R
              S S B B B B S S
               S S S S S S S
                    B B
               B B B B B B B
              B B R B B R B B
            """),

        // Satellite
        new("""
                      R
                     S S
            B B B   S S S   B B B
             B B B   O O   B B B
            S S S S O O O S S S S
             B B B   O O   B B B
            B B B   S S S   B B B
                     S S
                    R R R
                 R R R R R R
                R     R     R
            """),

        // Sun
        new("""
                R     R     R
                 R   R R   R
                  O O O O O
                 O O O O O O
            R R O O P P P O O R R
             R R O P S S P O R R
                O O P P P O O
                 O O O O O O
                  O O O O O
                 R   R R   R
                R     R     R
            """),
    ];
}

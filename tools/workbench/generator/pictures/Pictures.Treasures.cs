/*
 * Supplies drawings of precious and festive things for the board generator, one Picture to each
 * raw string of staggered letters. They are 10 to 14 rows high and, at their widest, 7 to 11 cells
 * across. An unbroken row of n letters takes 2n - 1 columns, so 11 cells need 21.
 * Finishing.CutLargeGroups passes over beads marked IsPicture, so areas of one colour laid with
 * that mark keep the size they are drawn with here.
 */
namespace OrbitSnap.Workbench.Generator;

public static partial class Pictures
{
    /// <summary>
    /// Built once and shared by all callers: readonly fixes the reference, not the elements, so
    /// nobody should write to the array. To add a drawing, line up its widest row with the closing
    /// quotes, since a row that starts to the left of them does not compile. Holes are drawn by
    /// leaving cells out. The ring of the key has one, four and one empty cells on its third to
    /// fifth rows; on the fourth its sides are a single letter thick, at columns 1 and 11 from the
    /// margin, and still touch the rows above and below.
    /// </summary>
    public static readonly Picture[] Treasures =
    [
        // Heart
        new("""
              R R R       R R R
             R P P R     R P P R
            R P P P R R R P P P R
             R P S P R R P S P R
              R P S P P P S P R
               R P S P P S P R
                R P P S P P R
                 R P P P P R
                    R P R
                     R R
                      R
            """),

        // Crown
        new("""
                      R
             R       R R       R
            R       O O O       R
             O     O O O O     O
            O O   O O O O O   O O
             O O O O O O O O O O
            O S O S O S O S O S O
             O O O O O O O O O O
              B B B B B B B B B
               B B B B B B B B
            """),

        // Gem
        new("""
               S S S S S S S
              B S B S S B S B
             S B S B S B S B S
            P P P P P P P P P P
             S B B S S S B B S
              S B S S S S B S
               S B S S S B S
                S B S S B S
                 S B S B S
                  S S S S
                   S S S
                    S S
                     S
            """),

        // Key
        new("""
                O O O
             O O O O O O
            O O R   R O O
             O         O
            O O R   R O O
             O O O O O O
                O O O
                 R R
                O O O
                 O O
                O O O
               R O O R
            R R O O O R R
                 R R
            """),

        // Anchor
        new("""
                    S S S
                   S     S
                    S S S
                     B B
                R R R R R R R
                 R R R R R R
                      B
                     B B
            S S       B       S S
             S B     B B     B S
              B B B B B B B B B
                 B B B B B B
                    S S S
                     S S
            """),

        // Bell
        new("""
                 R R R R R
                R   R R   R
                   O O O
                  O O O O
                 O O O O O
                O O O O O O
               O O O O O O O
              P P P P P P P P
             O O O O O O O O O
            O O O O O O O O O O
                     B
                    B B
            """),

        // Balloon
        new("""
                  R O R
               B R O O R B
              B R O O O R B
             B R R O O R R B
            B B R O O O R B B
             B R R O O R R B
              B R O O O R B
               B R O O R B
                  R O R
                 G     G
                  G   G
                 G G G G
                  G G G
            """),

        // Ice cream
        new("""
                   R
                P P P P
               P P P P P
              P P P P P P
             S S S S S S S
            S S S S S S S S
             S S S S S S S
              O O O O O O
               R O R O R
                R O O R
                 O R O
                  O O
                   O
            """),
    ];
}

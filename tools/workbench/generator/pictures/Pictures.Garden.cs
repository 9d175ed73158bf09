/*
 * Supplies plant and fruit drawings for the board generator as text, one Picture to each raw
 * string. The class is static and partial, so this array sits beside the other sets under one name
 * and needs no instance. Rows are staggered as the board is: neighbouring letters in a row stand
 * two columns apart, and each row starts an odd number of columns away from the one above. This is
 * the rule of Spot, whose U and Y are both even or both odd, so one column equals half a cell.
 */
namespace OrbitSnap.Workbench.Generator;

public static partial class Pictures
{
    /// <summary>
    /// The closing quotes set the margin: their indentation is stripped from every row, and the
    /// leading spaces that remain are part of the drawing. Shifting a row by one column puts it out
    /// of step with its neighbours, while two columns move it by a whole cell. The cherry stems
    /// show how cells touch. Counted from 0 at the margin, the left stem stands in columns 7, 6 and
    /// 5 on successive rows and the right one in 11, 12 and 13, each step leading to an adjacent
    /// cell.
    /// </summary>
    public static readonly Picture[] Garden =
    [
        // Flower
        new("""
                P P   P P
               P P P P P P
              P R R P R R P
             P P R O O R P P
            P P R O O O R P P
             P P R O O R P P
              P R R P R R P
               P P P P P P
                P P G P P
                   G G
            G G     G     G G
             G G G G G G G G
                G G G G G
                   G G
            """),

        // Mushroom
        new("""
                    R R R
                 R S R R S R
              R R S R R R S R R
             R R R R S S R R R R
            R R S R R R R R S R R
             P P P P P P P P P P
                    O O O
                   O O O O
                    O O O
                   O O O O
                  O O O O O
               G G G G G G G G
            """),

        // Tree
        new("""
                   G G G
                G G G G G G
               G G G R G G G
              G R G G G G R G
             G G G G G G G G G
            R G G R G G R G G R
             G G G G G G G G G
                G G G G G G
                   O O O
                    O O
                   O O O
                  O O O O
                 O O O O O
            """),

        // Cherries
        new("""
                 G G G G G
                G G O O G G
                   O   O
                  O     O
                 O       O
              R R         R R
             R P R       R P R
            R R P R     R P R R
             R R R       R R R
              R R         R R
            """),

        // Cactus
        new("""
                    P
                   P P
                  G G G
             P     G G     P
            G G   G G G   G G
             G     G G     G
            G G   G G G   G G
             G G G G G G G G
                G G G G G
                   G G
                O O O O O
               O O O O O O
                R R R R R
                 R R R R
            """),

        // Strawberry
        new("""
                    G
               G G G G G G
              G G G G G G G
             R R G R R G R R
            R R R R R R R R R
             O R O R R O R O
            R R R R O R R R R
             R O R R R R O R
              R R O R O R R
               R R R R R R
                  R O R
                   R R
            """),

        // Tulip
        new("""
              P     P     P
             P P   P P   P P
              P R P P P R P
             P R R P P R R P
              P R P P P R P
               R R P P R R
                R P P P R
                   G G
            G       G       G
             G G   G G   G G
              G G G G G G G
                 G G G G
                    G
            """),

        // Pineapple
        new("""
               G   G   G
                G G G G
                 G G G
                  G G
               O O O O O
              O O R R O O
             R O R O R O R
            O R O O O O R O
             R O O R O O R
              O R O O R O
               O O O O O
                  R R
            """),
    ];
}

namespace OrbitSnap.Play;

public sealed partial class ContinuePopupHandler
{
    public enum CONTINUEPOPUP_RESULT
    {
        /// <summary>Five moves were paid for with coins.</summary>
        ADDFIVEMOVE = 0,

        /// <summary>A video was watched, which also earns five moves.</summary>
        ADDTHREEMOVE = 1,
        STOP = 2,
    }
}

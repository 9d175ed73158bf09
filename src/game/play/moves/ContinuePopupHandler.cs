namespace OrbitSnap.Play;

/// <summary>Offers five moves to a player who has none. Its parameter is the attempt's count of continues so far.</summary>
public sealed class ContinuePopupHandler : CoinOfferHandler
{
    public enum CONTINUEPOPUP_RESULT
    {
        /// <summary>Five moves were paid for with coins.</summary>
        ADDFIVEMOVE = 0,

        /// <summary>A video was watched, which also earns five moves.</summary>
        ADDTHREEMOVE = 1,
        STOP = 2,
    }

    public const int Moves = 5;

    private const int Price = 150;

    private static readonly VideoOffer Video = new(ScreenNames.ContinuePopup);

    public ContinuePopupHandler() => itemPrice = Price;

    public required SceneObject watchAndPlay { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        watchAndPlay.Active = (int)param == 0 && Video.Consider();
    }

    public void OnClickOK()
    {
        UiSound.Button();
        if (!CanAfford)
        {
            OnClickStore();
        }
        else if (Sell(CONTINUEPOPUP_RESULT.ADDFIVEMOVE))
        {
            EconomyReport.Use(EconomyReport.Continue, ItemIds.Coin, itemPrice);
            EconomyReport.GainMoves(Moves);
        }
    }

    public void OnClickWatchAndPlay()
    {
        UiSound.Button();
        if (!Video.Play(OnVideoAnswer))
            Scene.ShowPopup(ScreenNames.AlertPopup);
    }

    public void OnClickNo() => ClickAndClose(CONTINUEPOPUP_RESULT.STOP);

    public void OnEscape() => Close(CONTINUEPOPUP_RESULT.STOP);

    protected override void Awake() => xmasDeco?.Active = false;

    protected override void PlayEntrySound() => RQSoundHelper.Play("popup_outofmoves");

    private void OnVideoAnswer(bool watched)
    {
        if (watched)
            Scene.CloseSelf(this, CONTINUEPOPUP_RESULT.ADDTHREEMOVE);
    }
}

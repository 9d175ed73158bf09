namespace OrbitSnap.Meta;

/// <summary>Asks for a rating on the game's store page.</summary>
public sealed class RatePopupHandler : PromptHandler
{
    public void OnClickOk()
    {
        if (ClickAndClose())
            KorvaSdk.Instance.Rate();
    }
}

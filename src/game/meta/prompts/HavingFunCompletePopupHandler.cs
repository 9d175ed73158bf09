namespace OrbitSnap.Meta;

/// <summary>Thanks the player for feedback; whoever has seen it is not asked again.</summary>
public sealed class HavingFunCompletePopupHandler : PromptHandler
{
    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var user = DataContainer<Data.Root>.Data.userdata;
        user.record.isOpendReview = true;
        user.SaveContext();
    }
}

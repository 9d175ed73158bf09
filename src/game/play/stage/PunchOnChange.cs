namespace OrbitSnap.Play;

/// <summary>Makes the label beside it swell for a moment whenever its text changes.</summary>
public sealed class PunchOnChange(float peak) : Component
{
    private const float Seconds = 0.25f;

    private string? shown;
    private float age = Seconds;

    protected override void OnEnable() => shown = null;

    protected override void LateUpdate()
    {
        var text = Owner.Require<Label>().Text;
        age = shown != null && shown != text ? 0 : age + Time.Delta;
        shown = text;
        Owner.SetScale(float.Lerp(peak, 1, Ease.OutQuad.At(age / Seconds)));
    }
}

namespace OrbitSnap.Foundation;

/// <summary>The setting that says where players rate the game.</summary>
/// <param name="DetailsAddress">The store's address up to the application's id; empty while the game is in no store.</param>
public sealed record RatingPage(string DetailsAddress, string ApplicationId)
{
    public const string ResourceName = "RatingPage";

    /// <summary>Null unless it is a web address: the system would hand any other scheme to some program.</summary>
    public Uri? Address =>
        Uri.TryCreate(DetailsAddress + ApplicationId, UriKind.Absolute, out var address)
        && DetailsAddress.Length > 0
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address
            : null;
}

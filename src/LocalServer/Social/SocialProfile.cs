namespace SlotClient.LocalServer.Social;

/// <summary>One account of the stand-in social network; <see cref="Level"/> above 0 marks an account that plays the game.</summary>
internal sealed record SocialProfile(
    string Id,
    string Name,
    string FirstName,
    string LastName,
    string Email,
    string Birthday,
    string Gender,
    string LocationId,
    string City,
    string Country,
    bool IsSilhouette,
    int Level);

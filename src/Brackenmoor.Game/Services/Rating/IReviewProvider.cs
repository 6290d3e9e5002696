namespace Brackenmoor.Game.Services.Rating;

/// <summary>A store's own rating prompt. Each step ends with the name of its error, or with null.</summary>
public interface IReviewProvider
{
    /// <summary>Asks for the ticket that one launch needs.</summary>
    Task<string?> Request();

    Task<string?> Launch();
}

namespace Brackenmoor.Game.Services.Rating;

/// <summary>A desktop has no store to ask for a rating.</summary>
public sealed class NoReview : IReviewProvider
{
    public Task<string?> Request() => Task.FromResult<string?>("ReviewServiceUnavailable");

    public Task<string?> Launch() => Request();
}

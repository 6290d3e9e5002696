namespace Brackenmoor.Game.Services;

/// <summary>Why a provider could not do what it was asked.</summary>
public sealed record ServiceError(int Code, string Message)
{
    public override string ToString() => $"{Code} - {Message}";
}

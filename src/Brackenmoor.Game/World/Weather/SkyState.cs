namespace Brackenmoor.Game.World.Weather;

/// <summary>The weather as amounts, so that one kind can blend into the next.</summary>
/// <param name="Gloom">How much of the sun and of the sky's colour is lost, from 0 to 1.</param>
/// <param name="Mist">The density of fog near the ground, on top of the haze of distance.</param>
public readonly record struct SkyState(
    float CloudCover,
    float Gloom = 0f,
    float Mist = 0f,
    float Rain = 0f,
    float Snow = 0f
)
{
    public static SkyState Of(SkyCondition condition, bool isFreezing) =>
        condition switch
        {
            SkyCondition.Fog => new(0.7f, Gloom: 0.7f, Mist: 0.01f),
            SkyCondition.Precipitation when isFreezing => new(0.95f, Gloom: 0.7f, Mist: 0.0014f, Snow: 1f),
            SkyCondition.Precipitation => new(1f, Gloom: 0.92f, Mist: 0.0008f, Rain: 1f),
            SkyCondition.MostlyCloudy => new(0.68f, Gloom: 0.35f),
            SkyCondition.PartlyCloudy => new(0.38f),
            SkyCondition.MostlyClear => new(0.24f),
            _ => new(0.08f),
        };

    public SkyState Towards(SkyState goal, float share) =>
        new(
            Maths.Lerp(CloudCover, goal.CloudCover, share),
            Maths.Lerp(Gloom, goal.Gloom, share),
            Maths.Lerp(Mist, goal.Mist, share),
            Maths.Lerp(Rain, goal.Rain, share),
            Maths.Lerp(Snow, goal.Snow, share)
        );
}

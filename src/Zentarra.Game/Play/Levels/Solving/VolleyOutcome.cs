namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>What the volley model expects of one aim: every object's health afterwards (0 = gone), the hits it took weighted by how sure they are, items caught, whether a bomb went off, where the first ball lands.</summary>
internal sealed record VolleyOutcome(int[] HealthAfter, float[] SureHits, int ItemsCaught, bool Bombed, float LandingX);

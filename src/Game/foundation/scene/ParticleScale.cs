/*
 * Records each particle system's multipliers once at start, then writes them back multiplied by
 * the object's X scale, at start and, if following is on, every frame.
 */
namespace Ostra.Duderu;

/// <summary>Scales the particle systems below its object by that object's horizontal scale.</summary>
sealed class ParticleScale : SceneComponent
{
    /// <summary>Whether a scale that changes later is followed.</summary>
    public bool m_isUpdate = false;

    /// <summary>
    /// Filled in OnStart only, so a system added below the object later is not scaled.
    /// </summary>
    readonly List<(ParticleSystem System, Vector4 Unscaled)> m_arrParticles = [];

    public void ScaleParticleSystem(float nScale)
    {
        foreach (var (system, unscaled) in m_arrParticles)
        {
            // Scaling starts from the recorded values, so repeated calls do not compound: a size
            // of 2 at scale 0.5 becomes 1, and at scale 1 it is 2 again.
            var scaled = unscaled * nScale;
            if (!system.IsDestroyed)
                (system.SizeMultiplier, system.SpeedMultiplier, system.RotationMultiplier, system.GravityMultiplier) = (scaled.X, scaled.Y, scaled.Z, scaled.W);
        }
    }

    protected override void OnStart()
    {
        foreach (var system in Owner.GetAllInChildren<ParticleSystem>())
            m_arrParticles.Add((system, new Vector4(system.SizeMultiplier, system.SpeedMultiplier, system.RotationMultiplier, system.GravityMultiplier)));
        ScaleParticleSystem(Owner.LocalScale.X);
    }

    protected override void OnFrame()
    {
        if (m_isUpdate)
            ScaleParticleSystem(Owner.LocalScale.X);
    }
}

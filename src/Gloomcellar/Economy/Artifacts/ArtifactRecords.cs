namespace KOB.Artifacts;

/// <summary>What the missions, the drops and the hub need to know of the artifacts. Nothing here allocates.</summary>
public static class ArtifactRecords
{
    extension(ArtifactsConfig config)
    {
        /// <summary>Also the number of story missions in one cycle, since each awards one part.</summary>
        public int NumTotalArtifactParts
        {
            get
            {
                var parts = 0;
                for (var i = 0; i < config.Artifacts.Count; i++)
                {
                    parts += config.Artifacts[i].NumParts;
                }

                return parts;
            }
        }
    }

    extension(ArtifactsData data)
    {
        /// <summary>The saved record of the artifact that the player has chosen, or none.</summary>
        public ArtifactData? Active => data.Find(data.ActivatedArtifactId);

        /// <summary>The chosen artifact's effect at its present strength, provided that it is of this type.</summary>
        public ArtifactEffectData? ActiveEffect(ArtifactsConfig config, ArtifactEffectType type) =>
            data.Active is { } active && config.Artifacts.WithID(active.ConfigID)?.Effect.Type == type ? active.Effect : null;

        /// <summary>The first artifact of the story that still lacks parts, or none.</summary>
        public ArtifactConfig? GetNextIncompleteArtifact(ArtifactsConfig config)
        {
            for (var i = 0; i < config.Artifacts.Count; i++)
            {
                var artifact = config.Artifacts[i];
                if ((data.Find(artifact.ID)?.NumCollectedParts ?? 0) < artifact.NumParts)
                {
                    return artifact;
                }
            }

            return null;
        }

        /// <summary>Fills the saved artifacts in order with this many parts, and empties the rest.</summary>
        public void Debug_SetArtifactPartsUpToMissionIndex(ArtifactsConfig config, int parts)
        {
            foreach (var artifact in data.Artifacts)
            {
                artifact.NumCollectedParts = Math.Min(parts, config.Artifacts.WithID(artifact.ConfigID)?.NumParts ?? 0);
                parts -= artifact.NumCollectedParts;
            }
        }

        private ArtifactData? Find(string? configID)
        {
            foreach (var artifact in data.Artifacts)
            {
                if (artifact.ConfigID == configID)
                {
                    return artifact;
                }
            }

            return null;
        }
    }
}

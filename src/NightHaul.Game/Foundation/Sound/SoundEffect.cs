namespace NightHaul.Game;

public sealed partial class SoundController
{
    /// <summary>How one sound kind plays: its clips, volume, pitch modes and cooldown.</summary>
    public sealed class SoundEffect
    {
        public AudioClip? clip;

        /// <summary>When not empty, one is chosen at random for each play.</summary>
        public List<AudioClip> clips = [];
        public SoundType soundType;
        public float volume = 1f;
        public float pitch = 1f;
        public float startPitch = 1f;

        /// <summary>The progressive pitch; 0 means not started.</summary>
        public float currPitch { get; set; }
        public float pitchDelta;

        /// <summary>Seconds without a progressive play before the pitch starts over; 0 means never.</summary>
        public float pitchResetAfterSecond;
        public Routine? resetRoutine;
        public float minPitch = 1f;
        public float maxPitch = 1f;
        public List<float> possiblePitches = [];
        public bool useSoundCooldown;
        public float cooldownAfterSoundPlayedInSeconds;
        public Routine? cooldownRoutine;
    }
}

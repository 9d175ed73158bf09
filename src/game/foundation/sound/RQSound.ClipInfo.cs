namespace OrbitSnap.Foundation;

public sealed partial class RQSound
{
    /// <summary>One clip and the sources that play it, which are made on demand and kept for the whole run.</summary>
    public sealed class ClipInfo
    {
        private readonly List<AudioSource> sources = [];
        private readonly AudioClip clip;
        private int maxCnt;

        public ClipInfo(AudioClip clip, int max)
        {
            this.clip = clip;
            SetMaxChannel(max);
        }

        /// <summary>True while a source has any volume: a clip that ran to its end counts until it is stopped.</summary>
        public bool IsPlaying => sources.Exists(static source => source.Volume > 0);

        /// <summary>
        /// Above 0, makes that many sources at once and drops a play that finds none idle; otherwise lifts the cap.
        /// </summary>
        public void SetMaxChannel(int max)
        {
            maxCnt = max;
            if (max > 0)
                GetPlayer(max - 1);
        }

        /// <summary>Grows the pool until it has that source.</summary>
        public AudioSource GetPlayer(int idx)
        {
            while (sources.Count <= idx)
            {
                var player = new SceneObject($"{clip.Name}_{sources.Count}").Spawn(soundParent);
                sources.Add(player.Add(new AudioSource { Volume = 0 }));
            }

            return sources[idx];
        }

        /// <returns>False when the cap dropped the play.</returns>
        public bool Play(float volume, bool loop, float pitch)
        {
            var idle = sources.Find(static source => !source.IsPlaying);
            if (idle == null && maxCnt > 0)
                return false;

            PlayClip(idle ?? GetPlayer(sources.Count), volume, loop, pitch);
            return true;
        }

        public void PlayClip(AudioSource source, float volume, bool loop, float pitch)
        {
            (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, loop, volume, pitch);
            source.Play();
        }

        public void Stop()
        {
            foreach (var source in sources)
            {
                source.Volume = 0;
                source.Stop();
            }
        }

        public void SetVolume(float volume) => sources.ForEach(source => source.Volume = volume);

        public void SetPitch(float amount) => sources.ForEach(source => source.Pitch = amount);
    }
}

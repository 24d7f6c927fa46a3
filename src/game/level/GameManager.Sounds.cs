using System.Collections;
using System.Numerics;

namespace Satchel.Level;

/// <summary>The level's sounds and the win's celebration: the cheer and the confetti over the kid at its goal.</summary>
public sealed partial class GameManager
{
    private const float EffectVolume = 0.9f;

    /// <summary>The bubbles of the wash: this many, this far apart in game seconds.</summary>
    private const int WashBubbles = 4;
    private const float WashBubbleGap = 0.35f;

    /// <summary>The confetti falls from this high over the one who won.</summary>
    private static readonly Vector3 ConfettiAbove = new(0f, 2.6f, 0f);

    /// <summary>Plays a sound once over the music; silent with the sound switched off, like the clicks.</summary>
    public void PlayEffect(AudioClip clip)
    {
        var source = GetComponent<AudioSource>();
        if (source)
            source!.PlayOneShot(clip, EffectVolume);
    }

    private void Celebrate(GameObject? winner)
    {
        PlayEffect(LevelSounds.Cheer);
        if (winner == null || winConfetti == null)
            return;
        winConfetti.Transform.Position = winner.Transform.Position + ConfettiAbove;
        winConfetti.SetActive(true);
    }

    private IEnumerator WashBubblesPop()
    {
        for (var i = 0; i < WashBubbles; i++)
        {
            PlayEffect(LevelSounds.Bubble);
            yield return WaitForSeconds.Of(WashBubbleGap);
        }
    }
}

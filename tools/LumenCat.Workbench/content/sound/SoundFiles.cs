/*
 * Renders the songs, effects and voices one after another and hands each to the content folder as
 * an encoded wav. Voices come from CatVoices.All, so an entry added there gets written without a
 * change here.
 */
namespace LumenCat.Workbench;

/// <summary>Writes the songs, the interface effects and the cats' voices.</summary>
internal sealed class SoundFiles : IContentSet
{
    public void Write(ContentFolder folder)
    {
        Save("Song_Home", Songs.Home());
        Save("Song_Gacha", Songs.Gacha());
        Save("Song_Walk", Songs.Walk());
        Save("Effect_Button", SoundEffects.Button());
        Save("Effect_Gacha", SoundEffects.Gacha());
        Save("Effect_Chime", SoundEffects.Chime());
        Save("Effect_Money", SoundEffects.Money());
        Save("Effect_OpenBall", SoundEffects.OpenBall());
        Save("Effect_Camera", SoundEffects.Camera());
        Save("Effect_Pickup", SoundEffects.Pickup());
        foreach (var (name, call) in CatVoices.All)
        {
            Save($"Voice_{name}", CatVoices.Render(call));
        }

        // The name serves as both file name and clip name, so renaming a sound changes its path
        // too.
        void Save(string name, short[] samples) => folder.Write($"assets/Sound/{name}.wav", new AudioClip(name, samples).Encode());
    }
}

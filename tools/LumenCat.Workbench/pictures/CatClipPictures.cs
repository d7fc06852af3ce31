namespace LumenCat.Workbench;

/// <summary>A strip of frames for every body state, on a plain cat and on a patterned, winged one; and the faces.</summary>
internal sealed class CatClipPictures : IPictureSet
{
    private const int Frames = 5, Columns = Frames * 2, Rows = 6, Cell = 190;

    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        gallery.Frame(centreY: 6.6f, halfHeight: 10);
        var animator = gallery.Model.Get<Animator>();
        var states = CatClips.Set.Layers[0].Where(clip => !clip.Name.EndsWith("_left", StringComparison.Ordinal)).ToList();

        Shot FrameOf(string state, float share) => new(state, () =>
        {
            // Hiding the model makes the next state show at once, without a blend.
            animator.SetActive(false);
            animator.SetActive(true);
            animator.Play(state);
            animator.Advance(animator.LengthOf(state) * share);
        });

        var plain = Genes.Plain;
        foreach (var (name, genes) in new[] { ("Plain", plain), ("Winged", Genes.Plain.With(GeneSlot.Tabby, 2).With(GeneSlot.WhiteSpotting, 4).With(GeneSlot.Wing, 2)) })
        {
            gallery.Model.LoadDNAVoteCat(genes.ToCat());
            var strips = from state in states from frame in Enumerable.Range(0, Frames) select FrameOf(state.Name, (frame + 0.5f) / Frames);
            gallery.Add(album, $"Clips-{name}", strips, Columns, Rows, Cell);
        }

        gallery.Add(album, "Clips-Faces", CatClips.Set.Layers[1].Select(face => FrameOf(face.Name, 0)), columns: 5);
    }
}

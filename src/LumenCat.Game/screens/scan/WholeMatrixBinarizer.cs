using ZXing;
using ZXing.Common;
using BitArray = ZXing.Common.BitArray;

namespace LumenCat.Game;

/// <summary>A binarizer that tells black from white for the whole picture at once, and hands out its rows from that.</summary>
internal abstract class WholeMatrixBinarizer(LuminanceSource greys) : Binarizer(greys)
{
    private BitMatrix? matrix;

    public sealed override BitMatrix BlackMatrix => matrix ??= Binarize();

    public sealed override BitArray getBlackRow(int y, BitArray row)
    {
        var black = BlackMatrix;
        row = row is { Size: var size } && size >= Width ? row : new BitArray(Width);
        row.clear();
        for (var x = 0; x < Width; x++)
        {
            if (black[x, y])
            {
                row[x] = true;
            }
        }

        return row;
    }

    /// <summary>The black pixels of the whole picture.</summary>
    protected abstract BitMatrix Binarize();
}

namespace OrbitSnap.Foundation;

/// <summary>How a protocol-buffers field is laid out: the low three bits of its key.</summary>
internal enum WireType
{
    Varint = 0,
    Fixed64 = 1,
    LengthDelimited = 2,
    StartGroup = 3,
    EndGroup = 4,
    Fixed32 = 5,
}

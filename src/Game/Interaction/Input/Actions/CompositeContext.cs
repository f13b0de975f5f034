namespace VORN.Input;

/// <summary>Reads the parts of one composite binding, by their numbers.</summary>
public sealed class CompositeContext(PointerControls controls, string[][] parts)
{
    /// <summary>Whether any control of any part is there to be read.</summary>
    public bool HasControls
    {
        get
        {
            foreach (var part in parts)
            {
                foreach (var path in part)
                {
                    if (controls.Read(path).HasValue)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>Whether any control of the part is pressed.</summary>
    public bool ReadValueAsButton(int part)
    {
        foreach (var path in Paths(part))
        {
            if (controls.Read(path).IsPressed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where several controls feed the part, the one of the greatest magnitude; zero when none has a value.</summary>
    public Vector2 ReadVector(int part)
    {
        var best = Vector2.Zero;
        foreach (var path in Paths(part))
        {
            var value = controls.Read(path);
            if (value.HasValue && value.Vector.LengthSquared() > best.LengthSquared())
            {
                best = value.Vector;
            }
        }

        return best;
    }

    /// <summary>As <see cref="ReadVector"/>, for whole numbers.</summary>
    public int ReadInteger(int part)
    {
        var best = 0;
        foreach (var path in Paths(part))
        {
            var value = controls.Read(path);
            if (value.HasValue && Math.Abs(value.Integer) > Math.Abs(best))
            {
                best = value.Integer;
            }
        }

        return best;
    }

    private string[] Paths(int part) => part >= 0 && part < parts.Length ? parts[part] : [];
}

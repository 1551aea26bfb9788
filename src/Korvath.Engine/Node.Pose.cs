using Korvath.Engine.Animation;

namespace Korvath.Engine;

public sealed partial class Node
{
    /// <summary>The animator that is posing a node at the moment, whose own writes it need not hear of.</summary>
    private static ClipPlayer? _posing;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _poseVersion;
    private bool _moved = true;

    /// <summary>Every child is marked as moved already, so marking this node need not visit them again.</summary>
    private bool _childrenMoved;

    // The animator that poses this node and the number of its part there, told of any other change to the local pose
    // or the switch, so that it may leave the node alone while the clip holds it still.
    private ClipPlayer? _poser;
    private int _poserPart;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            RefuseUnless(float.IsFinite(value.X + value.Y + value.Z), nameof(Position));
            _localPosition = value;
            MarkMoved();
            NoticeOutsidePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation)
                return;
            RefuseUnless(float.IsFinite(value.LengthSquared()), nameof(Rotation));
            _localRotation = value.Unit();
            MarkMoved();
            NoticeOutsidePose();
        }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 Scale
    {
        get => _scale;
        set
        {
            if (value == _scale)
                return;
            RefuseUnless(float.IsFinite(value.X + value.Y + value.Z), nameof(Scale));
            _scale = value;
            MarkMoved();
            NoticeOutsidePose();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_moved)
                Recompute();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, which is exact where no turned node is stretched.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _scale : Parent.WorldScale * _scale;
        set => Scale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    /// <summary>The world rotation as degrees about x, y and z, each read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_moved)
                Recompute();
            return ref _matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed in between.</summary>
    public int PoseVersion
    {
        get
        {
            if (_moved)
                Recompute();
            return _poseVersion;
        }
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Faces along a direction. A zero direction leaves the rotation as it is.</summary>
    public void LookAlong(Vector3 direction) => Rotation = Rotations.Look(direction, Rotation);

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>Turns a share of the way toward facing along a direction.</summary>
    public void TurnToward(Vector3 direction, float share) =>
        Rotation = Rotations.Blend(Rotation, Rotations.Look(direction, Rotation), share);

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var point = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(_localRotation).Turn(point - _localPosition), _scale);
    }

    // A collapsed axis cannot be undone; leaving it as it is keeps the pose finite.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-6f)), Vector3.One, scale);

    /// <summary>Makes <paramref name="player"/> the animator of this node. False if another one poses it already.</summary>
    internal bool BePosedBy(ClipPlayer player, int part)
    {
        if (_poser is { } other && (other != player || _poserPart != part))
        {
            other.Disturb(_poserPart, forGood: true);
            return false;
        }
        (_poser, _poserPart) = (player, part);
        return true;
    }

    internal void LetGoOf(ClipPlayer player)
    {
        if (_poser == player)
            _poser = null;
    }

    /// <summary>The animator whose parts are being posed, while it poses them.</summary>
    internal static ClipPlayer? Posing
    {
        get => _posing;
        set => _posing = value;
    }

    private void NoticeOutsidePose()
    {
        if (_poser is { } poser && poser != _posing)
            poser.Disturb(_poserPart, forGood: false);
    }

    private void RefuseUnless(bool isFinite, string property)
    {
        if (!isFinite)
            throw new ArgumentException($"{property} of {this} must be finite.");
    }

    // Everything below a moved node is marked too, so the walk can stop at the first one that already is. A node
    // that moves again before any of its children has been looked at leaves them alone.
    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        if (_childrenMoved)
            return;
        foreach (var child in _children)
            child.MarkMoved();
        _childrenMoved = true;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _scale.X;
        local.Y *= _scale.Y;
        local.Z *= _scale.Z;
        local.Translation = _localPosition;
        _matrix = Parent is null ? local : local * Parent.Matrix;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _poseVersion++;
        _moved = false;
        Parent?._childrenMoved = false;
    }
}

namespace Rustfall.Game;

public abstract partial class EnemyGeneral
{
    public float gravity = -25;
    public float runSpeed = 8;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;

    /// <summary>The share of <see cref="runSpeed"/> with which a jump carries it forward.</summary>
    public float norSpeed = 1.5f;

    /// <summary>The straight step; its sign gives the side.</summary>
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    /// <summary>Its speed is scaled by difficulty.</summary>
    public bool checkSpeedStart;

    public LayerMask layerWall = Layers.Marker;

    /// <summary>The far end of the probe that looks ahead for the stage's hints.</summary>
    public Node? posCheckWall;
    public bool stCanJump = true;

    /// <summary>It passes over the next hint to jump.</summary>
    public bool sttDestroyObj;

    /// <summary>It jumps backwards.</summary>
    public bool feralObject;

    /// <summary>It shows its walk even off the ground.</summary>
    public bool hellHowler;

    public bool isJumping;
    public bool stmoveleft = true;
    public bool stmoveright = true;

    /// <summary>It is to the right of the player.</summary>
    public bool stRight;
    public Vector2 _velocity;

    /// <summary>Missing on a kind that never calls <see cref="UpdateCharacter"/>.</summary>
    public CharacterMover _controller = null!;

    private float normalizedHorizontalSpeed;

    /// <summary>-1 to the left, 1 to the right.</summary>
    public float Facing => Node.ScaleX > 0 ? -1 : 1;

    protected bool IsGrounded => _controller is { IsGrounded: true };

    public void Move()
    {
        if (hellHowler || IsGrounded)
            skeAnimGeneral.Base = walkAnim;
        if (!GameContext.playerDie)
            StepAhead();
    }

    /// <summary>Walks towards the player unless a hint has closed that side.</summary>
    public void SetMove()
    {
        if (stRight ? stmoveleft : stmoveright)
            Move();
        else
            SetIdleAnim();
    }

    public void UpdateCharacter()
    {
        if (Time.Delta == 0)
            return;
        if (IsGrounded)
            (isJumping, _velocity.Y, normalizedHorizontalSpeed) = (false, 0, 0);
        if (stCanJump && !die)
            CheckJump();
        StepController();
    }

    public void CheckJump()
    {
        if (posCheckWall == null)
            return;

        switch (WallProbe.Hint(Node.Position, posCheckWall.Position, layerWall))
        {
            case Tags.CanJump when sttDestroyObj:
                sttDestroyObj = false;
                break;
            case Tags.CanJump when IsGrounded:
                Jump();
                break;
            case Tags.CanotJump when Node.X > posCheckWall.X:
                stmoveleft = false;
                break;
            case Tags.CanotJump:
                stmoveright = false;
                break;
        }
    }

    public void Jump()
    {
        if (isJumping)
            return;
        TakeOff();
        Log.Write("Jump");
    }

    public void JumpSpider()
    {
        TakeOff();
        StepController();
    }

    /// <summary>Faces the player.</summary>
    public void SetDir()
    {
        if (Node.X < Hero.X == Facing < 0)
            ChangeLocalScale();
    }

    public void SetSpeed() => speed = MathF.Abs(speed) * Facing;

    /// <summary>Faces into the stage from the side on which it was spawned.</summary>
    public void SetDirStart(bool isLeft)
    {
        Node.ScaleX = MathF.Abs(Node.ScaleX) * (isLeft ? -1 : 1);
        SetSpeed();
    }

    public void ChangeLocalScale() => Node.ScaleX = -Node.ScaleX;

    public void SetIdleAnim() => skeAnimGeneral.Base = idleAnim;

    /// <summary>One frame's straight step. What has feet is stopped by walls and follows slopes.</summary>
    protected void StepAhead()
    {
        var step = direction * speed * Time.Delta;
        if (_controller is { IsLive: true })
            _controller.Move(step.Rotated(Node.Angle));
        else
            Node.MoveAlong(step);
    }

    /// <summary>Notes the player's side, opens it again if the player has got behind, and gives the gap in x.</summary>
    protected float MeasureToPlayer()
    {
        stRight = Node.X > Hero.X;
        stmoveleft |= stRight && Facing > 0;
        stmoveright |= !stRight && Facing < 0;
        return MathF.Abs(Node.X - Hero.X);
    }

    private void TakeOff()
    {
        normalizedHorizontalSpeed = norSpeed * (feralObject ? -Facing : Facing);
        _velocity.Y = MathF.Sqrt(-2 * jumpHeight * gravity);
        isJumping = true;
        skeAnimGeneral.Base = jumpAnim;
    }

    private void StepController()
    {
        var damping = IsGrounded ? groundDamping : inAirDamping;
        _velocity = _controller.Walk(_velocity, normalizedHorizontalSpeed * runSpeed, damping, gravity);
    }
}

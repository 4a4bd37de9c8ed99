/*
 * Runs a worker's round as a state machine. After the walk out, Search picks a target and OnUpdate
 * chases it until the sight sensor reports it and the capture starts. HandleCaptureComplete passes
 * the catch to the bag, which calls DeliverAnimalToCage once it has landed. At the pen the worker
 * either releases the animal or joins the pen's queue, and the pen calls DeliverAnimalToCage again
 * when there is room. HandleReleaseComplete then starts the next search.
 */
namespace Orvane;

/// <summary>A hired hand who hunts sale animals, one at a time, and carries them to the pen.</summary>
public sealed class Worker : Component, ISightHandler
{
    private const int moveSpeedMultiplier = 2;
    private const float _reSearchInterval = 5;
    private const float _motionSensitivity = 0.5f;
    private const float PathLookAhead = 0.05f;
    private const float QueueSpacing = 1.2f;
    private const float QueueStepDuration = 0.4f;

    public required SightSensor _fov;
    public required SightCone _fovRenderer;
    public required WorkerBag _bag;

    /// <summary>The distance from its target at which the worker starts to slow down.</summary>
    public required float _bufferZone;

    /// <summary>The model and its load. All who wait do so on the same point, so their figures step back into a line.</summary>
    public required Node figure;

    private Animal? _targetAnimal;
    /// <summary>
    /// The speed that Chase aims for, while _currentSpeed is the speed measured from the last step.
    /// </summary>
    private float _speed;
    private float _currentSpeed;
    private int _moveSpeedGrade;

    public enum WorkerState
    {
        /// <summary>
        /// As the first value this is the default, so a new worker does not chase until its walk
        /// out has ended.
        /// </summary>
        Spawning,
        SearchingForAnimal,
        ChasingAnimal,
        CapturingAnimal,
        DeliveringToCage,
        WaitingForCageSpace,
        ReleasingInCage,
    }

    public WorkerState CurrentState { get; private set; }

    public CageForWorker CageForWorker { get; set; } = null!;

    public int CaptureSpeedGrade { get; private set; }

    private Animator Animator => field ??= Node.Get<Animator>();

    /// <summary>
    /// A new grade shows from the next search or delivery, because speeds are worked out there.
    /// </summary>
    public void MoveSpeedup(int grade) => _moveSpeedGrade = grade;

    public void CaptureSpeedup(int grade) => CaptureSpeedGrade = grade;

    public void SetFieldOfViewActive(bool isActive) => _fov.Enabled = isActive;

    public void SetFieldOfViewRendererActive(bool isActive)
    {
        _fovRenderer.Enabled = isActive;
        Animator.SetBool("Insight", isActive);
    }

    public void HandleCaptureComplete(Animal animal)
    {
        // OnUpdate searches anew when a chased target is captured, so the state has to leave
        // ChasingAnimal for the worker to keep its own catch.
        CurrentState = WorkerState.CapturingAnimal;
        _bag.CollectAnimal(animal);
        SetFieldOfViewActive(false);
    }

    public void DeliverAnimalToCage()
    {
        CurrentState = WorkerState.DeliveringToCage;
        StandInLine(0);
        var releasePoint = CageForWorker.ReleasePoint.Position;
        // The speed is (2 + 0.5 * grade) * 2, so at grade 2 a distance of 12 takes 12 / 3 / 2 = 2
        // seconds.
        var duration = Vector3.Distance(Position, releasePoint) / (2 + 0.5f * _moveSpeedGrade) / moveSpeedMultiplier;
        Animator.SetFloat("Speed", _motionSensitivity * _currentSpeed);
        Node.FollowPath([releasePoint], duration).LookingAhead(PathLookAhead).Linear().OnComplete(ArriveAtPen);
    }

    public void HandleReleaseComplete() => Search();

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor)
    {
        // Other animals that cross the cone are ignored.
        if (TargetOn(seen) is not { } target)
            return;
        if (target.IsBeingChasedByPlayer)
        {
            // The reservation is dropped only after the next pick, so that the worker does not pick the same animal again.
            Search();
            target.Animal.IsTargeted = false;
            return;
        }

        SetFieldOfViewRendererActive(true);
        _speed = target.Animal.EscapeSpeed;
        target.StartCaptureByWorker(this);
    }

    public void OnSightDetectionExit(Collider lost, SightSensor sensor)
    {
        if (TargetOn(lost) is not { IsBeingChasedByPlayer: false } target)
            return;
        SetFieldOfViewRendererActive(false);
        _speed = target.Animal.MoveSpeed;
        target.StopCapture();
    }

    protected override void OnCreate() => _fov.Enabled = _fovRenderer.Enabled = false;

    protected override void OnStart()
    {
        Animator.SetFloat("Speed", 1);
        Vector3[] walkOut = [new(Dice.Between(6, 8), 0, Dice.Between(0, 2)), new(Dice.Between(6, 8), 0, 11)];
        Node.FollowLocalPath(walkOut, Dice.Between(5, 7)).LookingAhead(PathLookAhead).Linear().OnComplete(Search);
    }

    protected override void OnUpdate()
    {
        // Someone else has caught the target. Search may find no new one, so the state is tested
        // again below before the target is used.
        if (CurrentState == WorkerState.ChasingAnimal && _targetAnimal!.IsCaptured)
            Search();
        if (CurrentState == WorkerState.ChasingAnimal)
            Chase(_targetAnimal!.Position, Time.Delta);
    }

    private AnimalCaptureController? TargetOn(Collider collider) =>
        collider.Node == _targetAnimal?.Node ? collider.Node.Get<AnimalCaptureController>() : null;

    private void Search()
    {
        _targetAnimal = AnimalGeneratorHandler.For(this).GetRandomCanCaptureAnimal();
        if (_targetAnimal is null)
        {
            CurrentState = WorkerState.SearchingForAnimal;
            // With nothing to hunt, the worker tries again every 5 seconds until a target turns
            // up.
            After(Wait.Seconds(_reSearchInterval), Search);
            return;
        }

        CurrentState = WorkerState.ChasingAnimal;
        // An animal of speed 1 and a grade of 3 give (1 + 0.6) * 2 = 3.2.
        _speed = (_targetAnimal.MoveSpeed + 0.2f * _moveSpeedGrade) * moveSpeedMultiplier;
        SetFieldOfViewActive(true);

        // A target that is in the cone already would never enter it.
        _fov.Forget(_targetAnimal.Collider);
    }

    private void Chase(Vector3 target, float deltaTime)
    {
        // A frame without elapsed time would make the speed below a division by zero.
        if (deltaTime == 0)
            return;
        Node.LookAt(target);
        var from = Position;
        var distance = Vector3.Distance(from, target);
        // Inside the buffer zone the factor shrinks with the distance: in a zone of 2, a distance
        // of 1 gives 0.25. A zone of zero always takes the other branch, so nothing is divided by
        // it.
        var factor = distance < _bufferZone ? 0.5f * distance / _bufferZone : 1;
        Node.Position = from.MoveTowards(target, deltaTime * _speed * factor);
        _currentSpeed = Vector3.Distance(from, Position) / deltaTime;
        Animator.SetFloat("Speed", _motionSensitivity * _currentSpeed);
    }

    private void ArriveAtPen()
    {
        Animator.SetFloat("Speed", 0);
        CurrentState = CageForWorker.IsFull ? WorkerState.WaitingForCageSpace : WorkerState.ReleasingInCage;
        // A worker called from the queue comes through here too, and goes to the back if the pen
        // has filled up again meanwhile.
        if (CageForWorker.IsFull)
            CageForWorker.WaitingWorkers.Enqueue(this);
        else
            _bag.ReleaseAnimalIntoCage(CageForWorker);
        // Every arrival numbers the whole queue afresh, so those behind a worker who was called
        // move up: places 1 and 2 become 0 and 1.
        var place = 0;
        foreach (var waiting in CageForWorker.WaitingWorkers)
            waiting.StandInLine(place++);
    }

    /// <summary>
    /// Place 0 is the figure's own origin, and place 2 lies 2.4 behind it.
    /// </summary>
    private void StandInLine(int place) => figure.MoveLocalTo(-place * QueueSpacing * Vector3.UnitZ, QueueStepDuration);
}

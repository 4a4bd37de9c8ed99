/*
 * Gives a stage its materials and props once, in OnStart, from the record that matches its root
 * node's number. After that it only reacts to StageManager's completed stage changes, drawing the
 * stage whose number was announced and hiding the others. The props are spawned whether or not the
 * stage is in play.
 */
namespace Orvane;

/// <summary>Dresses a stage from its record, and has it drawn and lit only while it is in play.</summary>
public sealed class StageAppearance : Component
{
    public required MeshRenderer saleAreaFloorRenderer;
    public required MeshRenderer displayAreaFloorRenderer;
    public required IReadOnlyList<MeshRenderer> doorArchRenderer;
    public required IReadOnlyList<MeshRenderer> doorArchGateRenderer;
    public required MeshRenderer upgradeReceptionRenderer;
    public required MeshRenderer workerHireReceptionRenderer;
    public required Node carpetPoint;
    public required Node houseCagePoint;
    public required Node vehiclePoint;
    public required Node terrainPoint;
    public required Node catchArea;

    /// <summary>
    /// Looked up afresh on each read through the root node's name, which must be a number within
    /// the list of stages.
    /// </summary>
    private StageData _stageData => StageManager.Instance.GetStageDataOf(this);

    /// <summary>
    /// Subscribing at creation matters: StageManager announces the starting stage from its own
    /// OnStart, and a later subscription could miss it.
    /// </summary>
    protected override void OnCreate() => StageManager.Instance.OnStageChangeCompleted += ShowIfInPlay;

    protected override void OnStart()
    {
        var stage = _stageData;
        saleAreaFloorRenderer.Material = stage.SaleAreaFloorMaterial;
        displayAreaFloorRenderer.Material = stage.DisplayAreaFloorMaterial;
        foreach (var arch in doorArchRenderer)
            arch.Material = stage.SaleAreaDoorArchMaterial;
        foreach (var gate in doorArchGateRenderer)
            gate.Material = stage.SaleAreaDoorArchGateMaterial;
        upgradeReceptionRenderer.Material = workerHireReceptionRenderer.Material = stage.SaleAreaReceptionMaterial;

        stage.CarpetPrefab.Spawn(carpetPoint);
        stage.HouseCageObj.Spawn(houseCagePoint);
        stage.CatchAreaVehiclePrefab.Spawn(vehiclePoint);
        stage.Terrain.Spawn(terrainPoint);
        stage.CatchAreaTreePrefab.Spawn(catchArea);
        stage.CatchAreaRockPrefab.Spawn(catchArea);
    }

    private void ShowIfInPlay(int stageNo)
    {
        var isInPlay = stageNo == this.StageNo();
        Node.TopLevel.IsDrawn = isInPlay;
        // The main camera is shared, so only the stage in play may set its lighting. With stage 2
        // announced, the root named "2" is drawn and lights the camera, while root "1" is just
        // hidden.
        if (isInPlay)
            Camera.Main.Lighting = _stageData.Lighting;
    }
}

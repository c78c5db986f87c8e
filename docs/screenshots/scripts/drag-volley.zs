# A volley in the drag mode: the balls leave one every 0.05 s along the aim, the label counts down,
# and the return button has slid in at the bottom right.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
press -0.4 -1.5
hold -0.5 -1.4
release -0.5 -1.4
wait 0.9
shot ../drag-volley.png

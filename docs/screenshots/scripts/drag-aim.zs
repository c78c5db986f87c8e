# Aiming in the drag mode: the pointer held inside the band, the aim line and marker in white, the
# dotted preview to the first surface along the aim and its bounce.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
press 0.6 -2.2
hold 0.9 -2
frames 5
hold 0.9 -2
shot ../drag-aim.png
release 0.9 -2

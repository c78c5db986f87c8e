# The drag-launcher mode as it opens: the level's board fitted into its view, the launcher at the
# bottom with its halo, the balls and moves badges at the top.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
shot ../drag-mode.png

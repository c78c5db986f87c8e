# The drag mode's pause menu, opened by the back key: time stands still behind it.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
press -0.4 -1.5
hold -0.5 -1.4
release -0.5 -1.4
wait 0.5
key back
frames 3
expect-active m_PauseMenu true
shot ../drag-pause.png

# A rejected aim in the drag mode: pointed almost flat along the floor, more than 1.5 rad from
# straight up, the aim line and marker turn red and no preview is drawn; releasing fires nothing.
seed 1
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load Main
frames 10
press 30 -3.2
hold 31 -3.2
frames 3
hold 31 -3.2
expect-active target true
shot ../drag-rejected.png
release 31 -3.2
frames 5
expect-text m_BallsText x10

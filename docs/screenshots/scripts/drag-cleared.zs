# The end of a drag-mode round: one volley straight up clears a one-brick board and the
# board-cleared panel offers REPLAY and HOME.
seed 1
prefs-int Level 1
resource Levels/Level1 board-one-brick.txt
load Main
frames 10
press 0.05 0
hold 0.05 0.2
release 0.05 0.2
until-active m_GameOverPanel 20
frames 30
shot ../drag-cleared.png
